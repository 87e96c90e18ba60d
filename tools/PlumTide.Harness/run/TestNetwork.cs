using System.Net;

namespace PlumTide.Harness;

/// <summary>The line between a game and its server. Set it on the world before a launch, or on the run during one.</summary>
public sealed class TestNetwork
{
    /// <summary>No request gets through.</summary>
    public bool Down { get; set; }

    /// <summary>Seconds of play that each reply takes.</summary>
    public float Latency { get; set; }

    /// <summary>Turns a path and the server's reply into what the game receives.</summary>
    public Func<string, string, string>? Mutate { get; set; }

    /// <summary>Turns a path into the error status that answers it in place of the server, or null to let it through.</summary>
    public Func<string, HttpStatusCode?>? Fault { get; set; }

    internal HttpMessageHandler Connect(bool loginBonus) =>
        new Line(this, loginBonus) { InnerHandler = new SocketsHttpHandler { UseProxy = false } };

    private sealed class Line(TestNetwork network, bool loginBonus) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            if (network.Down)
                throw new HttpRequestException("The network is down.");
            if (!loginBonus && request.RequestUri!.AbsolutePath == "/user/checkUtil")
                return new HttpResponseMessage { Content = new StringContent("""{"bonus_flg":0}""") };
            if (network.Fault?.Invoke(request.RequestUri!.AbsolutePath) is { } status)
                return new HttpResponseMessage(status) { Content = new StringContent("") };
            var response = await base.SendAsync(request, cancel);
            if (network.Mutate is { } mutate)
                response.Content = new StringContent(
                    mutate(request.RequestUri!.AbsolutePath, await response.Content.ReadAsStringAsync(cancel))
                );
            return response;
        }
    }
}
