/*
 * Checks how a request made with `JsonManager` ends, which credentials are masked in a reply, and
 * which mail addresses are accepted.
 */
namespace PlumTide.Tests.Shell;

public class WebClientTests
{
    /// <summary>
    /// The time limit lies between 59 and 61 seconds. A body that does not begin with a brace, even
    /// for one space, goes to the failure callback. One with a wrong type reaches the success
    /// callback, where `GetJson` gives null.
    /// </summary>
    [Theory]
    [InlineData("""{"deviceId":"a"}""", 59, "success finally")]
    [InlineData("""{"deviceId":"a"}""", 61, "TimeOut finally")]
    [InlineData(""" {"deviceId":"a"}""", 0, "Pending finally")]
    [InlineData("[]", 0, "Pending finally")]
    [InlineData("""{"user_id":"many"}""", 0, "unreadable finally")]
    public void ARequestEndsOnceAndThenRunsItsLastStep(string body, float latency, string expected) =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            (game.Network.Latency, game.Network.Mutate) = (latency, (_, _) => body);
            List<string> steps = [];
            JsonManager
                .Create(
                    URL.LoadProductInfo,
                    reply => steps.Add(reply.GetJson<MainManager.UserStatus>() is null ? "unreadable" : "success"),
                    reply => steps.Add($"{reply.CurrentStatus}"),
                    _ => steps.Add("finally")
                )!
                .Start();
            game.Wait(latency + 1);
            Assert.Equal(expected, string.Join(' ', steps));
        });

    /// <summary>
    /// The code appears as a string, as a bare number after a spaced colon, and in JSON that is cut
    /// off. Searching for "4242" also catches a partly masked code.
    /// </summary>
    [Theory]
    [InlineData("""{"newDeviceChangeCode":"424242","eof":true}""")]
    [InlineData("""{"user":{"GenerateId" : 424242}}""")]
    [InlineData("""{"deviceId":"424242""")]
    public void CredentialsInAReplyAreMasked(string body) => Assert.DoesNotContain("4242", Secrets.MaskBody(body));

    /// <summary>
    /// Header fields after a question mark, a display name and an empty text are each refused.
    /// </summary>
    [Theory]
    [InlineData("help@example.org", true)]
    [InlineData("help@example.org?bcc=spy@example.org", false)]
    [InlineData("Help <help@example.org>", false)]
    [InlineData("", false)]
    public void OnlyAPlainMailAddressPasses(string address, bool passes) =>
        Assert.Equal(passes, Links.IsMailAddress(address));
}
