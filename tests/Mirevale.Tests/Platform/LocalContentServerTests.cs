/*
 * Checks that requests to the content server's address are answered from the local updates folder
 * while other hosts go on to the network. A FakeNetwork behind Http.Handler counts what gets
 * through, so the counts of 0 and then 1 prove where each answer came from.
 */
using System.Net;
using Mirevale.Driver;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Platform;

public class LocalContentServerTests
{
    [Fact]
    public void TheBuiltUpdatesFolderAnswersHeadGetAndMissingFilesAsTheServerDoes() => Playtest.Run(game =>
    {
        var updates = Path.Combine(game.DataFolder, "_updates");
        ContentFixture.Write(updates, "vrel/mirevale/update_1.zip", "twelve bytes");
        // Lies one level above the served folder, as the target for the climbing paths below.
        ContentFixture.Write(game.DataFolder, "secret.txt", "not for the server");
        Folders.Use(updates: updates);
        var network = new FakeNetwork("from the network");
        Http.Handler = network;
        var client = Http.Client;
        HttpResponseMessage Send(HttpMethod method, string path) =>
            client.Send(new HttpRequestMessage(method, LocalContentServer.Address + path));

        // The query after the question mark must not take part in finding the file. HEAD reports
        // the length of the text, 12 bytes.
        using var head = Send(HttpMethod.Head, "/vrel/mirevale/update_1.zip?test0.25");
        Assert.Equal(HttpStatusCode.OK, head.StatusCode);
        Assert.Equal(12, head.Content.Headers.ContentLength);
        Assert.Equal("twelve bytes", client.GetStringAsync(LocalContentServer.Address + "/vrel/mirevale/update_1.zip").Result);
        // An absent file, a folder, paths climbing out plainly or percent-encoded, and the root
        // all get 403 rather than 404, for HEAD and GET alike.
        foreach (var missing in new[] { "/vrel/mirevale/update_2.zip", "/vrel/mirevale/", "/../secret.txt", "/vrel/%2E%2E/%2E%2E/secret.txt", "/" })
        {
            using var answer = Send(HttpMethod.Head, missing);
            Assert.Equal(HttpStatusCode.Forbidden, answer.StatusCode);
            using var got = Send(HttpMethod.Get, missing);
            Assert.Equal(HttpStatusCode.Forbidden, got.StatusCode);
        }
        Assert.Equal(0, network.Requests);

        // Any other host is the network's.
        Assert.Equal("from the network", client.GetStringAsync("https://elsewhere.mirevale.test/x").Result);
        Assert.Equal(1, network.Requests);
    });
}
