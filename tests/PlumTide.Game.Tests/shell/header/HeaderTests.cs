/*
 * Checks what the header bar shows and opens: lives, sales, event buttons and the friends drawer.
 * Most tests go through Place, which builds a header on an emptied title screen and lets the test
 * connect features before it is shown. A button without a connected feature stays hidden, so each
 * test connects just what it needs. What the header decides is driven by static flags on
 * DiamondShop and CageManager and by the timers in the save.
 */
namespace PlumTide.Tests.Shell;

public class HeaderTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// Seconds are cut, not rounded: 1799.9 reads 29:59. A negative count reads 0, and with enough
    /// lives the timer reads FULL whatever the refill says. During free play the count is empty and
    /// the free time takes the timer's place. Millions are cut to one decimal, so 2,147,483,647 is
    /// 2147.4M.
    /// </summary>
    [Theory]
    [InlineData(2, 1799.9f, 0, "2", "29:59")]
    [InlineData(-1, 65.9f, 0, "0", "01:05")]
    [InlineData(6, 900, 0, "6", "FULL")]
    [InlineData(2, 900, 3599.9f, "", "59:59")]
    [InlineData(1_000_004, 900, 0, "1M", "FULL")]
    [InlineData(int.MaxValue, 900, 0, "2147.4M", "FULL")]
    public void TheBarShowsLivesAndTheirTimer(int lives, float refill, float freePlay, string count, string timer) =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            (Data.chancePoint, Data.addChance, Data.addChanceTimer, Data.stageFreeTimer) = (lives, 2, refill, freePlay);
            game.Step(2);
            var heart = game.Find("Life Count").Require<Label>();
            Assert.Equal((count, timer), (heart.Text, game.Find("Life Timer").Require<Label>().Text));
            // Presents may bring any number of lives; the count stays whole within the heart.
            Assert.True(heart.Fits, $"{heart.Text} is cut short.");
        });

    /// <summary>
    /// Group 0 shows banner 1 and group 2 shows banner 2, which exists because the test adds
    /// "Third" to the list. A group with no banner, such as 7 or -1, falls back to banner 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void TheStarterSaleBeginsWithItsGroupsBannerAndClosesWhenItEnds(int forcedGroup, int banner) =>
        GameRun.Play(game =>
        {
            // One stage short of FirstSaleStage is enough for the sale to start as soon as the
            // header is shown.
            var header = Place(
                game,
                SceneName.StageSelect,
                DiamondShop.FirstSaleStage - 1,
                header =>
                {
                    DiamondShop.ABTest_Starter_Flag = forcedGroup;
                    header.saleTestList.Add(Node("Third"));
                }
            );
            Assert.Equal((StarterPack.Running, true), (Data.itemPack, header.saleWindowOpenFlag));
            Assert.Same(header.saleTestList[banner], Assert.Single(header.saleTestList, each => each.ActiveSelf));

            game.Tap("header.sale");
            game.Wait(0.5f);
            Assert.True(DialogLayer.AnyShown);
            // Lets the sale run out during the next second while its window is open. Both the
            // window and the button must go.
            Data.firstPlayTimer = 0.1f;
            game.Wait(1);
            Assert.False(DialogLayer.AnyShown || header.saleButton.ActiveSelf);
        });

    /// <summary>
    /// On the stage map the event buttons need a cleared stage. In the cage DressUpScene chooses
    /// which pair is shown. The expected names follow the order of the array in Connected.
    /// </summary>
    [Theory]
    [InlineData(SceneName.StageSelect, 1, false, "header.event header.weekly")]
    [InlineData(SceneName.StageSelect, 0, false, "")]
    [InlineData(SceneName.Cage, 0, false, "header.playground header.achievements")]
    [InlineData(SceneName.Cage, 0, true, "header.room header.dress")]
    public void OnlyButtonsThatSuitTheSceneAndLeadSomewhereAreShown(
        string scene,
        int cleared,
        bool dressUp,
        string expected
    ) =>
        GameRun.Play(game =>
        {
            static SceneObject[] Connected(Header h) =>
                [
                    h.eventButton,
                    h.weeklyEventButton,
                    h.dressUpSceneButton,
                    h.cageSceneButton,
                    h.dressUpButton,
                    h.achieveButton,
                ];
            var header = Place(
                game,
                scene,
                cleared,
                header =>
                {
                    DiamondShop.EventButtonActive =
                        DiamondShop.WeeklyEventButtonActive =
                        DiamondShop.BattleEventButtonActive =
                            true;
                    (CageManager.DressUpScene, CageManager.CatTutorialFlag) = (dressUp, true);
                    // Even an empty click handler counts as a connection, which is what lets a
                    // button appear.
                    Array.ForEach(Connected(header), button => button.OnClick(() => { }));
                }
            );
            Assert.Equal(
                expected,
                string.Join(' ', Connected(header).Where(button => button.ActiveSelf).Select(button => button.Name))
            );
            // The battle event is active but has no handler, so its button stays hidden.
            Assert.False(header.battleEventButton.ActiveSelf || header.presentButton.ActiveSelf);
        });

    [Fact]
    public void AnEventReopensOnceItIsKnownAndExplainsWhenItIsClosed() =>
        GameRun.Play(game =>
        {
            var panel = new Panel();
            var header = Place(
                game,
                SceneName.StageSelect,
                1,
                header =>
                {
                    DiamondShop.WeeklyEventButtonActive = Header.WeeklyEventWindowStartOpen = true;
                    FingerPrefs.SetFingerPrefsKey(FingerPrefs.FingerType.WeeklyEvent);
                    header.weeklyEventRankingManager = panel;
                    // Puts the panel's window into the header's tree, so that it is shown along
                    // with the header.
                    header.Object.Add(panel.eventWindow.Object);
                }
            );
            // The panel's eventButtonCollider is still false, so the tap opens the explanation
            // instead of the event.
            game.Tap("header.weekly");
            Assert.True(header.levelShortageWindow.openFlag);
            game.Tap("kit.ok");

            (panel.eventButtonCollider, WeeklyEventRankingManager.EventId) = (true, 4);
            // Now that the event is known, the header opens its window without a tap. It also uses
            // up the request to reopen and sets the pointing finger back to Max, so neither
            // happens twice.
            game.Step();
            Assert.True(panel.eventWindow.openFlag && StageSelectManager.ReadyActive);
            Assert.False(Header.WeeklyEventWindowStartOpen);
            Assert.Equal((int)FingerPrefs.FingerType.Max, FingerPrefs.GetActiveFingerPrefsKey());
        });

    [Fact]
    public void TheFreeDifficultWorldIsAnnouncedOnlyWhileItsButtonStandsInFront() =>
        GameRun.Play(game =>
        {
            // Place waits for the title too, but the flags below are set before it is called.
            game.WaitForScene(SceneName.Title);
            DiamondShop.DifficultStageButtonActive = DiamondShop.DifficultStageFree = true;
            DiamondShop.WeeklyEventButtonActive = DiamondShop.BattleEventButtonActive = true;
            Data.newUser = 0;
            Place(
                game,
                SceneName.StageSelect,
                1,
                header =>
                {
                    header.weeklyEventButton.OnClick(() => { });
                    header.battleEventButton.OnClick(() => { });
                }
            );
            game.Wait(1);
            Assert.False(game.Sees("342"));
            // Turns the ring of buttons until the one at index 1 stands in front; only then may
            // the text "342" be seen.
            game.Find<CircleRotation>().SetAngleFromIndexLater(1);
            game.Wait(1);
            Assert.True(game.Sees("342"));
        });

    [Fact]
    public void TheFriendsDrawerFoldsOutAndIn() =>
        GameRun.Play(game =>
        {
            Place(game, SceneName.Cage, 0, header => header.strokeRankingButton.OnClick(() => { }));
            // Each tap turns the drawer over, and the half second lets it finish folding. The
            // third tap proves that it opens again after closing.
            foreach (bool open in (bool[])[true, false, true])
            {
                game.Tap("header.friends");
                game.Wait(0.5f);
                Assert.Equal(open, game.CanTap("header.strokes"));
            }
        });

    /// <summary>A header to which no feature has been connected, on an otherwise empty screen.</summary>
    private static Header Place(GameRun game, string scene, int cleared, Action<Header> connect)
    {
        // The order matters. Stages are cleared and the old screen emptied first, and connect runs
        // after the build but before Show, so the header finds its flags and handlers when it
        // first appears. The scene name is only passed to Build; no scene is loaded here.
        game.WaitForScene(SceneName.Title);
        game.ClearStages(cleared);
        Scenes.ActiveRoot.DestroyChildren();
        var tree = Header.Build(scene).Keep(out Header header);
        connect(header);
        game.Show(tree);
        return header;
    }

    /// <summary>
    /// The least a header needs of an event panel: a window to open and a switch that the test
    /// turns on once the event counts as known.
    /// </summary>
    private sealed class Panel : IEventPanel
    {
        public MessageWindow eventWindow { get; } = Notice(null).Require<MessageWindow>();
        public MessageWindow? rankingWindow => null;
        public bool eventButtonCollider { get; set; }

        public void SetHowToLabel() { }

        public void SetGiftLabel() { }
    }
}
