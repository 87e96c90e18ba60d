/*
 * Leads the player through the help pages shown before a race. HelpOpen shows the welcome window,
 * whose button calls HelpStart to swap it for the help window. Each press of that window's button
 * calls NextHelp, which turns one page, and on the last page closes the window and hands control
 * to raceModeManager.TutorialEnd. Pages are built hidden, and helpid is the index in helpList of
 * the one on show.
 */
using static PlumTide.PetRoom.CatManager;

namespace PlumTide.Social;

/// <summary>The pages that explain the race before a player's first one.</summary>
public sealed class RaceTutorial : Component
{
    public required RaceModeManager raceModeManager;

    private SceneObject[] helpList = [];
    private MessageWindow firstWindow = null!;
    private MessageWindow helpWindow = null!;
    private int helpid;

    public void HelpOpen() => firstWindow.Open();

    public void HelpStart()
    {
        firstWindow.Close();
        helpList[helpid].SetActive(true);
        helpWindow.Open();
    }

    public void NextHelp()
    {
        // With four pages, helpid 3 is the last: 3 + 1 equals the length, so the tutorial ends
        // here, before the increment below could index past the array.
        if (helpid + 1 == helpList.Length)
        {
            helpWindow.Close();
            raceModeManager.TutorialEnd();
            return;
        }
        // The old page has to be hidden before helpid moves on, since the index is the only record
        // of which page is showing.
        helpList[helpid].SetActive(false);
        helpList[++helpid].SetActive(true);
        MainManager.PlaySound(MainManager.SoundType.BookFlip);
    }

    protected override void Compose()
    {
        // Array order is reading order, and NextHelp goes by the array's length. The number given
        // to Page picks its text, so page 3 reads "race.help3".
        helpList =
        [
            Page(1, MotionType.Run, new(-60, -16), Picture("race_start_line", 10, 84).At(-8, -45), Finger()),
            Page(2, MotionType.Hurdle, new(-40, 36), Picture("race_hurdle").At(-30, -46), Finger()),
            Page(
                3,
                MotionType.Eat,
                new(-80, -16),
                Picture("race_dish").At(-4, -48),
                Icon("food_1_1", 104).At(-4, -48),
                Finger()
            ),
            Page(
                4,
                MotionType.GiveUp,
                new(-80, -16),
                Icon("race_item_1", 72).At(30, -26),
                Icon("race_item_2", 72).At(110, -26)
            ),
        ];
        var start = Button("race.teach", Tone.Go, Call(this, nameof(HelpStart)), 220);
        var next = Button("kit.next", Tone.Go, Call(this, nameof(NextHelp)));
        // Neither dialog is closable and back is routed to its button, so leaving goes through
        // HelpStart and NextHelp.
        Object.Add(
            Dialog(
                    "race.welcome_title",
                    Column(14, Icon("header_race", 96), Label("race.welcome", lines: 3), start),
                    closable: false
                )
                .BackPresses(start)
                .Keep(out firstWindow),
            Dialog("race.help", Column(12, Box(BodyWidth, 320, helpList), next), closable: false)
                .BackPresses(next)
                .Keep(out helpWindow)
        );
    }

    private static SceneObject Finger() =>
        Picture("race_paw", 110, 58).At(100, -44).Add(Icon("ui_finger", 56).At(30, -14).Drifting(new(0, -8), 0.25f));

    private static SceneObject Page(
        int number,
        MotionType motion,
        Vector2 place,
        params IEnumerable<SceneObject> props
    ) =>
        Node(
                $"Page {number}",
                Picture("race_help").Add(props).Add(RootHumSter.Figure(motion).At(place.X, place.Y)).At(0, 66),
                Label($"race.help{number}", 19, lines: 4).At(0, -98)
            )
            .Hidden();
}
