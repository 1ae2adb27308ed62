/*
 * Sends HTTP requests to a server under test and turns the answers into values. Every request goes
 * through Send, which builds the message and attaches the credential. Typed calls then pass
 * through Read, which fails the test on an error status, while TryGet and TryPost hand back the
 * status so that a refusal can be examined.
 */
using System.Net;
using System.Text.Json;
using Network;

namespace Server.Tests;

/// <summary>Someone talking to the server over real HTTP, with a credential or without.</summary>
public sealed record Caller(Func<HttpClient> Http, string? Credential, string DeviceId = "", string Nickname = "")
{
    public Task<T> Get<T>(string path) => Read<T>(HttpMethod.Get, path, null);

    public Task<T> Post<T>(string path, object? body = null) => Read<T>(HttpMethod.Post, path, body);

    /// <summary>
    /// The answer is dropped but still parsed, so an endpoint that replies with an empty body would
    /// throw here.
    /// </summary>
    public Task Post(string path, object? body = null) => Post<object>(path, body);

    public async Task<HttpStatusCode> TryGet(string path) => (await Send(HttpMethod.Get, path)).StatusCode;

    public async Task<HttpStatusCode> TryPost(string path, object? body = null) =>
        (await Send(HttpMethod.Post, path, body)).StatusCode;

    /// <summary>Bytes and texts are sent as they are, anything else as JSON.</summary>
    public Task<HttpResponseMessage> Send(HttpMethod method, string path, object? body = null)
    {
        var request = new HttpRequestMessage(method, path)
        {
            Content = body switch
            {
                null => null,
                byte[] bytes => new ByteArrayContent(bytes),
                string text => new StringContent(text),
                _ => new StringContent(JsonSerializer.Serialize(body, Wire.Json)),
            },
        };
        // The credential goes bare, without a scheme. Validation could reject one holding
        // characters such as a slash or an equals sign, which base64 device ids contain.
        if (Credential is not null) request.Headers.TryAddWithoutValidation("Authorization", Credential);

        // Lets the server refuse a huge body before it is sent, instead of hanging up halfway.
        request.Headers.ExpectContinue = request.Content?.Headers.ContentLength > 50_000;
        // The client is asked for at each send, so a caller made before a restart of the server
        // reaches the new one.
        return Http().SendAsync(request);
    }

    /// <summary>
    /// The status is not checked, so an error's text is returned like any other.
    /// </summary>
    public async Task<string> Text(string path) => await (await Send(HttpMethod.Get, path)).Content.ReadAsStringAsync();

    /// <summary>The result kind of an answer that has one.</summary>
    public async Task<string?> Outcome(string path, object body) =>
        (await Post<JsonElement>(path, body)).GetProperty("resultType").GetString();

    public async Task<GetUserInfoResponse.UserInfo> Profile() => (await Get<GetUserInfoResponse>("/user")).userInfo;

    public Task<GetShopInfoResponse> Shop() => Get<GetShopInfoResponse>("/user/shop");

    public async Task<int> BuyDiamonds(int count) => (await Post<PostPurchaseDiamondResponse>(
        "/user/diamond/purchase", new PostPurchaseDiamondRequest("ANDROID", count, NewReceipt()))).diamonds;

    public Task<PostSaveDataResponse> Upload(byte[] data, long time) =>
        Post<PostSaveDataResponse>("/game-data/save", new PostSaveDataRequest(data, time, DeviceId));

    public async Task<byte[]> Download() =>
        await (await Send(HttpMethod.Get, "/game-data/load")).EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();

    /// <summary>
    /// A new GUID per receipt makes each purchase a separate transaction.
    /// </summary>
    public static ReceiptModel NewReceipt() => new("receipt", Guid.NewGuid().ToString(), "");

    private async Task<T> Read<T>(HttpMethod method, string path, object? body)
    {
        var response = await Send(method, path, body);
        var text = await response.Content.ReadAsStringAsync();
        // The body is read before the check so that a failure shows what the server said.
        Assert.True(response.IsSuccessStatusCode, $"{path} answered {response.StatusCode}: {text}");
        return JsonSerializer.Deserialize<T>(text, Wire.Json)!;
    }
}
