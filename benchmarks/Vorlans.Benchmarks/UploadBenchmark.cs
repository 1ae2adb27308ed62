/*
 * Starts a local server on a temporary folder, signs up a set of players and measures their
 * uploads twice: as fast as they go, then at a fixed rate. Each player is represented by a
 * function that sends one save and throws if it was not stored. Both measurements deal uploads out
 * to the players in turn.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Security.Cryptography;
using Enums;
using Network;
using Network.Requests;
using Network.Responses;
using Server;

namespace Benchmarks;

/// <summary>Players uploading 20 KB saves to a real server, over HTTP and onto the disk.</summary>
public sealed class UploadBenchmark : IBenchmark
{
    private const int PlayerCount = 16;
    private const int TargetRate = 300;
    /// <summary>
    /// Five seconds' worth at the target rate, 1500 uploads.
    /// </summary>
    private const int UploadsPerRun = 5 * TargetRate;

    private static readonly byte[] Save = RandomNumberGenerator.GetBytes(20 * 1024);

    public string Name => "uploads";

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("vorlans-uploads-");
        try
        {
            // Blocking here keeps the folder until the work is over: the server is disposed inside
            // MeasureAsync, before the finally deletes what it writes to.
            return MeasureAsync(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<Figure[]> MeasureAsync(string folder)
    {
        var settings = ServerSettings.Load() with { DataFolder = folder };
        await using var server = await LocalServer.StartAsync(settings, TimeProvider.System);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Url) };
        var players = await Task.WhenAll(Enumerable.Range(0, PlayerCount).Select(i => SignUpAsync(http, $"player{i}")));

        // The awaits run in the order written, so the flat-out run has ended before the paced one
        // starts and the two never compete.
        return
        [
            Figure.AtLeast("uploads of a 20 KB save, flat out", await FlatOutRateAsync(players), TargetRate, "/s"),
            Figure.Under($"99th percentile at {TargetRate} uploads a second", await PacedPercentileAsync(players), 50, "ms"),
        ];
    }

    private static async Task<double> FlatOutRateAsync(Func<Task>[] players)
    {
        var watch = Stopwatch.StartNew();
        // The default degree of parallelism applies, so the number of processors limits how many
        // uploads are under way, not PlayerCount.
        await Parallel.ForAsync(0, UploadsPerRun, async (i, _) => await players[i % PlayerCount]());
        return UploadsPerRun / watch.Elapsed.TotalSeconds;
    }

    // Each upload is timed from when it was due, so a server that falls behind cannot hide it by slowing the senders.
    private static async Task<double> PacedPercentileAsync(Func<Task>[] players)
    {
        var watch = Stopwatch.StartNew();
        var delays = await Task.WhenAll(Enumerable.Range(0, UploadsPerRun).Select(async i =>
        {
            // Upload 450 is due at 1.5 s. The cast matters: whole-number division would send
            // uploads in bursts of 300, one each second.
            var due = TimeSpan.FromSeconds((double)i / TargetRate);
            await Task.Delay(due);
            await players[i % PlayerCount]();
            return (watch.Elapsed - due).TotalMilliseconds;
        }));
        // Index 1485 of 1500 sorted delays, which leaves 14 slower ones above it.
        return delays.Order().ElementAt(UploadsPerRun * 99 / 100);
    }

    /// <returns>The new player's upload.</returns>
    private static async Task<Func<Task>> SignUpAsync(HttpClient http, string name)
    {
        // The same identifier serves as password, at sign-up and in each upload, so the returned
        // function has to keep it.
        var deviceId = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48));
        var signIn = new PostSignInRequest(SignInProvider.Google, name, password: deviceId);
        var userId = (await PostAsync<PostSignInResponse>(http, LocalAccounts.SignInPath, "", signIn)).userId;
        await PostAsync<object>(http, "/user/account/signup", userId, new PostAccountSignUpRequest(deviceId, name, Save));

        return async () =>
        {
            var upload = new PostSaveDataRequest(Save, time: 1, deviceId);
            var answer = await PostAsync<PostSaveDataResponse>(http, "/game-data/save", userId, upload);
            // A refusal can arrive with a successful status, and would otherwise count as a quick
            // upload.
            if (!answer.result) throw new InvalidOperationException("An upload was not stored.");
        };
    }

    private static async Task<T> PostAsync<T>(HttpClient http, string path, string userId, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = JsonContent.Create(body, options: Wire.Json);
        // Sent as the bare identifier, without a check of the header's format.
        request.Headers.TryAddWithoutValidation("Authorization", userId);
        using var response = await http.SendAsync(request);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(Wire.Json))!;
    }
}
