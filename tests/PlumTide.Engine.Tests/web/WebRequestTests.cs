/*
 * Checks when a WebRequest leaves, when its reply becomes visible and what the reply holds. A
 * handler provided to Platform answers in place of the network and notes each path in a static
 * queue, while a component in a small scene notes what it sees of its request on each callback.
 * Both records are static, so the constructor empties them before each test.
 */
using System.Net;

namespace PlumTide.Engine.Tests;

public sealed class WebRequestTests : EmptyStage
{
    private static readonly List<string> seen = [];
    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> sent = [];

    /// <summary>
    /// Runs once, before the first test of the class, so the handler is in place before these tests
    /// ask for anything.
    /// </summary>
    static WebRequestTests() => Platform.Provide<HttpMessageHandler>(new Maintenance());

    public WebRequestTests()
    {
        // Lets Scenes.Load find the scene below by the name in its attribute.
        Scenes.Register(typeof(WebRequestTests).Assembly);
        seen.Clear();
        sent.Clear();
    }

    [Fact]
    public void HeldRequestsLeaveOnlyWhenSentAndDroppedOnesEndUnsent()
    {
        WebRequest.Hold();
        var kept = WebRequest.Get("http://game.test/kept");
        // Dropping ends the request with an error, and it counts as done though it never reached
        // the handler.
        WebRequest.DropHeld();
        WebRequest.Hold();
        var first = WebRequest.Get("http://game.test/first");
        var second = WebRequest.Get("http://game.test/second");
        WebRequest.WaitForOpen(TimeSpan.FromSeconds(10));
        Step(2);
        Assert.Equal((true, false, false, 0), (kept.IsDone, first.IsDone, second.IsDone, sent.Count));
        Assert.Contains("not kept", kept.Error);

        // The request made after this is not held and goes out by itself.
        WebRequest.SendHeld();
        var after = WebRequest.Get("http://game.test/after");
        WebRequest.WaitForOpen(TimeSpan.FromSeconds(10));
        Step(2);
        Assert.True(first.IsDone && second.IsDone && after.IsDone);
        // Sorted, because the order of arrival is not part of the check.
        Assert.Equal(new[] { "/after", "/first", "/second" }, sent.Order());
    }

    // The request goes out while the scene is created, at the very start of a frame, and is answered at once.
    [Fact]
    public void AReplyArrivesOnALaterFrameWithItsStatusLine()
    {
        Scenes.Load("Asking");
        Step();
        // The reply is already in when OnCreate returns, yet both callbacks of that frame must
        // still see the request as unfinished.
        Assert.Equal(["start False", "update False"], seen);
        Step();
        Assert.Equal("update True", seen[^1]);

        // The reply sets neither version nor reason, so the status line shows the defaults of
        // HttpResponseMessage. The header is sent in capitals and looked up in small letters, and
        // the body stays readable despite the error.
        var request = Scenes.Find<Asker>()!.Request!;
        Assert.Equal(
            ("HTTP/1.1 503 Service Unavailable", "true", "503 Service Unavailable", "closed"),
            (request.Headers["STATUS"], request.Headers["x-maintenance-mode"], request.Error, request.Text)
        );
    }

    [Scene("Asking")]
    private sealed class Asking : Component
    {
        protected override void Compose() => Object.Add(new SceneObject().With(new Asker()));
    }

    private sealed class Asker : Component
    {
        public WebRequest? Request { get; private set; }

        protected override void OnCreate()
        {
            Request = WebRequest.Get("http://game.test/user/login");
            WebRequest.WaitForOpen(TimeSpan.FromSeconds(10));
        }

        protected override void OnStart() => seen.Add($"start {Request!.IsDone}");

        protected override void OnUpdate() => seen.Add($"update {Request!.IsDone}");
    }

    private sealed class Maintenance : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            sent.Enqueue(request.RequestUri!.AbsolutePath);
            var reply = new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)
            {
                Content = new StringContent("closed"),
            };
            reply.Headers.Add("X-MAINTENANCE-MODE", "true");
            return Task.FromResult(reply);
        }
    }
}
