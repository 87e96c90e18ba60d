/*
 * A server is started with a task that has not finished, and must accept connections while its
 * data folder does not exist yet. Finishing the task with true lets a request through and creates
 * the database; with false, reading Backend throws and no folder is made.
 */
using System.Net.Sockets;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class HeldStartTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("plumtide-held-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AServerHeldBackListensAtOnceAndMakesItsDatabaseOnlyWhenLetTo(bool allowed)
    {
        // The server gets a folder that does not exist yet, inside the temporary one, so that its
        // creation can be observed.
        string folder = Path.Combine(profile, "server");
        var mayOpen = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        using (var server = new GameServer(new ServerOptions(folder, ContentFolder), mayOpen.Task))
        {
            var address = new Uri(server.Address);
            // A bare connection shows that the port is open without asking for anything that needs
            // the database.
            using (var client = new TcpClient())
                await client.ConnectAsync(address.Host, address.Port);
            Assert.False(Directory.Exists(folder));

            mayOpen.SetResult(allowed);
            if (allowed)
            {
                using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
                var reply = await http.PostAsync(
                    server.Address + "/user/updateUserStatus",
                    new FormUrlEncodedContent(Status(""))
                );
                Assert.True(reply.IsSuccessStatusCode);
                Assert.True(File.Exists(Path.Combine(folder, Backend.DatabaseName)));
            }
            else
            {
                Assert.Throws<OperationCanceledException>(() => server.Backend);
            }
        }
        // Checked after the server is disposed, so a folder made while closing would be noticed
        // too.
        Assert.Equal(allowed, Directory.Exists(folder));
    }
}
