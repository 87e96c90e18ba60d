/*
 * Requests that fail before any game logic matters, and requests during maintenance, must get the
 * right HTTP status. The first test builds its own request because it needs to choose the content
 * type and the raw body; the second goes through the fixture and then looks into the database.
 */
using System.Net;
using System.Text;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class TransportTests : IDisposable
{
    private const string FormType = "application/x-www-form-urlencoded";

    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The body is repeated: "a=1&amp;" twice names the same field twice, and "x" repeated
    /// MaxFormBytes + 1 times is one byte over the limit.
    /// </summary>
    [Theory]
    [InlineData("/nowhere", FormType, "a=1", 1, HttpStatusCode.NotFound)]
    [InlineData("/user/loadProductInfo", "application/json", "{}", 1, HttpStatusCode.BadRequest)]
    [InlineData("/user/loadProductInfo", FormType, "a=1&", 2, HttpStatusCode.BadRequest)]
    [InlineData("/user/loadProductInfo", FormType, "a=1&", 100, HttpStatusCode.BadRequest)]
    [InlineData(
        "/user/loadProductInfo",
        FormType,
        "x",
        GameServer.MaxFormBytes + 1,
        HttpStatusCode.RequestEntityTooLarge
    )]
    public async Task ABadRequestGetsAnErrorStatus(
        string path,
        string type,
        string body,
        int repeats,
        HttpStatusCode expected
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Server.Address + path)
        {
            Content = new StringContent(string.Concat(Enumerable.Repeat(body, repeats)), Encoding.UTF8, type),
        };
        // The client holds the body back until the server has had a chance to answer. Otherwise a
        // refusal of the large body could surface as a broken connection instead of a status.
        request.Headers.ExpectContinue = true;
        Assert.Equal(expected, (await server.Http.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task MaintenanceAnswersWithItsNoticeAndStoresNothing()
    {
        server.Server.Backend.Maintenance = "Back at six";
        var response = await server.Send("/user/updateUserStatus", Status(""));

        Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
        Assert.Equal(["true"], response.Headers.GetValues("X-MAINTENANCE-MODE"));
        Assert.Equal("Back at six", await response.Content.ReadAsStringAsync());
        // Residents are players the server makes up itself, so only other rows would show that the
        // request was stored.
        Assert.DoesNotContain(server.Server.Backend.Db.Table<Player>(), player => !player.IsResident);
    }
}
