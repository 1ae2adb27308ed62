/*
 * Sends malformed requests to each listed route and checks that none ends in a 5xx status and that
 * a refused one changes nothing. `Spoiled` derives the variants from a valid route: junk in the
 * path, then a wrong body as a whole, then one wrong JSON member at a time by way of
 * `WithEachMemberMarked`. They run one after another against the same player and guild, so state
 * carries over between requests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Network;

namespace Server.Tests;

public sealed class GarbageTests : ServerTest
{
    private static readonly object[] Bodies =
        ["", "null", "[]", "{}", "7", "{\"a\":", new string('[', 5000), new byte[] { 0xFF, 0xFE, 0, 0xC3 }];

    /// <summary>
    /// These are raw JSON texts, so strings bring their own quotes. Among them are 2147483648, one
    /// more than an int holds, a lone surrogate, and a digit outside ASCII.
    /// </summary>
    private static readonly string[] Values =
    [
        "null", "true", "-1", "1.5", "2147483648", "1e999", "{}", "[]", "[256]", "[\"1\"]", "[[1]]", "\"\"", "\"-1\"", "\"1-\"",
        "\"99999999999-1\"", "\"\\u0000\"", "\"\\ud800\"", "\"٣\"", "\"'; DROP TABLE players; --\"", $"\"{new string('9', 5000)}\"",
    ];

    [Fact]
    public async Task Garbage_on_any_route_is_never_a_server_error_and_when_refused_changes_nothing()
    {
        var ann = await NewPlayer("ann");
        var guild = await ann.Found();
        await ann.BuyDiamonds(11000);

        var before = Dump();
        foreach (var route in Route.All.SelectMany(Spoiled))
        {
            var status = (int)(await route.SendAs(ann, guild)).StatusCode;
            var after = Dump();
            Assert.True(status < 500, $"{route} answered {status}");
            Assert.True(status < 400 || after == before, $"{route} was refused, yet changed something");
            // Garbage may be accepted and change something. The baseline moves on each time, or
            // that change would be blamed on the next refused request.
            before = after;
        }
    }

    [Fact]
    public async Task Bodies_are_limited_in_size_and_the_largest_save_fits()
    {
        var ann = await NewPlayer("ann");
        var largest = Enumerable.Repeat((byte)255, 1024 * 1024).ToArray();
        await ann.Upload(largest, Now);
        Assert.Equal(largest, await ann.Download());

        foreach (var route in Route.All.Where(route => route.Body is not null || route.Method == HttpMethod.Put))
        {
            var response = await (route with { Body = new byte[5 * 1024 * 1024] }).SendAs(ann);
            Assert.Equal((route.Path, RequestEntityTooLarge), (route.Path, response.StatusCode));
        }
    }

    private static IEnumerable<Route> Spoiled(Route route)
    {
        foreach (var junk in new[] { "%27%20OR%201=1", "%ff%fe", "..%2f..", new string('x', 3000) })
        {
            var path = route.Path.Replace("GUILD", junk).Replace("key", junk).Replace("=", "=" + junk);
            // A path without a placeholder comes out unchanged and is skipped, since it would only
            // repeat the valid request.
            if (path != route.Path) yield return route with { Path = path };
        }
        foreach (var body in Bodies) yield return route with { Body = body };

        if (JsonSerializer.SerializeToNode(route.Body, Wire.Json) is not JsonObject valid) yield break;
        foreach (var template in WithEachMemberMarked(valid))
        {
            // The quotes around the mark are replaced too, so {"a":"MARK"} can become {"a":1e999}
            // or {"a":[]}.
            foreach (var value in Values) yield return route with { Body = template.Replace("\"MARK\"", value) };
        }
    }

    private static IEnumerable<string> WithEachMemberMarked(JsonObject record)
    {
        // The copy is needed because the loop assigns to the record while walking it.
        foreach (var (key, value) in record.ToList())
        {
            record[key] = "MARK";
            yield return record.Root.ToJsonString();
            // Restoring the value keeps one member wrong at a time. It also reattaches a nested
            // object before the recursion, where `Root` must reach the whole body: {"a":{"b":1}}
            // yields {"a":"MARK"}, then {"a":{"b":"MARK"}}.
            record[key] = value;

            if (value is not JsonObject nested) continue;
            foreach (var template in WithEachMemberMarked(nested)) yield return template;
        }
    }
}
