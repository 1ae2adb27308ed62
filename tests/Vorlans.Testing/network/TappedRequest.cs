/*
 * Carries one request as Wiretap noted it, with null for an absent header or body.
 */
namespace Testing;

public sealed record TappedRequest(string Method, string Url, string? Authorization, string? ContentType, string? Body);
