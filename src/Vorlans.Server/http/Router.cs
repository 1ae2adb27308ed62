/*
 * Turns handlers into endpoints that share one path for reading, checking and answering. A
 * registration method wraps its handler as a function from request to answer, and Map adds the
 * body limit, an early check for a credential, and the translation of exceptions into status
 * codes. Bodies are read before TransactAsync opens the transaction, in which the credential is
 * checked and the handler runs. A handler returns its answer as an object and signals failure by
 * throwing a Refusal.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Server;

/// <summary>
/// Gives every route one shape: read the body, check the caller, run the handler in a transaction, write its answer.
/// Routes are plain request delegates, which unlike bound handlers need no code generated at start-up.
/// </summary>
internal sealed class Router(IEndpointRouteBuilder endpoints, Database database, TimeProvider clock, Access access)
{
    private const int SmallBodyLimit = 64 * 1024;

    /// <summary>
    /// Makes a body that omits a constructor parameter without a default fail to parse, and so be
    /// refused, instead of reaching the handler as null or zero.
    /// </summary>
    private static readonly JsonSerializerOptions StrictJson = new(Wire.Json) { RespectRequiredConstructorParameters = true };

    public void Get(string path, Func<Call, object> handle) =>
        Map(HttpMethods.Get, path, SmallBodyLimit, request => TransactAsync(request, handle));

    public void Post(string path, Func<Call, object> handle) =>
        Map(HttpMethods.Post, path, SmallBodyLimit, request => TransactAsync(request, handle));

    public void Post<TBody>(string path, Func<Call, TBody, object> handle, int bodyLimit = SmallBodyLimit) =>
        Map(HttpMethods.Post, path, bodyLimit, async request =>
        {
            // Read before the transaction begins, so a slow upload does not hold it open.
            var body = await ReadJsonAsync<TBody>(request);
            return await TransactAsync(request, call => handle(call, body));
        });

    /// <summary>For slow work that must not hold up the database: the handler makes its own transactions and checks.</summary>
    public void PostOutsideTransaction<TBody>(string path, Func<TBody, Task<object>> handle) =>
        Map(HttpMethods.Post, path, SmallBodyLimit, async request => await handle(await ReadJsonAsync<TBody>(request)));

    public void Put(string path, Func<Call, byte[], object> handle, int bodyLimit) =>
        Map(HttpMethods.Put, path, bodyLimit, async request =>
        {
            var body = await ReadBytesAsync(request);
            return await TransactAsync(request, call => handle(call, body));
        });

    private void Map(string method, string path, int bodyLimit, Func<HttpRequest, Task<object>> answer) =>
        endpoints.MapMethods(path, [method], async (HttpContext context) =>
        {
            // Has to be set before the body is first read, because the limit cannot be changed
            // after that.
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bodyLimit;
            try
            {
                // Spares reading the body when the header is missing. Whether the credential is a
                // valid one is decided later, by Credentials.Demand.
                if (access != Access.Anyone && CredentialOf(context.Request) == "") throw Refusal.Unauthorized();
                await WriteAsync(context.Response, await answer(context.Request));
            }
            catch (Refusal refusal)
            {
                context.Response.StatusCode = refusal.Status;
                await WriteAsync(context.Response, refusal.Body);
            }
            catch (BadHttpRequestException unreadable)
            {
                // Covers bodies that Kestrel will not read, such as one over the limit, which
                // gives 413. The answer has a status and no body.
                context.Response.StatusCode = unreadable.StatusCode;
            }
        });

    private Task<object> TransactAsync(HttpRequest request, Func<Call, object> handle) => database.TransactAsync(db =>
    {
        var call = new Call(db, request, clock.GetUtcNow().ToUnixTimeSeconds(), CredentialOf(request));
        // Runs inside the handler's transaction, since checking a user id takes a query, and
        // before the handler, so a refused caller changes nothing.
        Credentials.Demand(call, access);
        return handle(call);
    });

    private static string CredentialOf(HttpRequest request) => request.Headers.Authorization.ToString();

    private static async Task<byte[]> ReadBytesAsync(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        return body.ToArray();
    }

    // Read whole first: parsing from the stream would scan a save's long array again for each piece that arrives.
    private static async Task<T> ReadJsonAsync<T>(HttpRequest request)
    {
        try
        {
            // The JSON literal null deserialises to null without an error, so it is turned into
            // the same exception as broken JSON and ends as a 400.
            return JsonSerializer.Deserialize<T>(await ReadBytesAsync(request), StrictJson) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refusal.Malformed($"The body is not a {typeof(T).Name}.");
        }
    }

    /// <summary>
    /// Byte arrays go out raw, as JSON would turn them into Base64 text. Other answers are
    /// serialised by their runtime type, because handlers declare plain object.
    /// </summary>
    private static Task WriteAsync(HttpResponse response, object answer) => answer is byte[] bytes
        ? Results.Bytes(bytes).ExecuteAsync(response.HttpContext)
        : response.WriteAsJsonAsync(answer, answer.GetType(), Wire.Json);
}
