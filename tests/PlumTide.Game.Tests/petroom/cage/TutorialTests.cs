/*
 * Plays the pet room's opening lesson and its dress lesson in a driven game, and checks where the
 * finger points, what is saved and which static flags change. Tests that restart or crash the game
 * create one PlayWorld and call Play twice, the second run finding what the first left in the
 * save. The others need a single session and use GameRun.Play. Set-up that decides how the room
 * opens comes before Start is tapped or the room is opened. TrackedWall records offer wall events
 * for the test that counts them.
 */
using PlumTide.Tests.Foundation;
using FingerIndex = PlumTide.PetRoom.CageManager.FingerIndex;

namespace PlumTide.Tests.PetRoom;

public sealed class TutorialTests
{
    /// <summary>
    /// Looks up the singleton at each use, so the second run of a world reads the instance of that
    /// run and not a record kept from the first.
    /// </summary>
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void The_finger_leads_back_when_the_pet_is_taken_out_and_on_after_a_restart()
    {
        using var world = new PlayWorld(seed: 2);
        world.Play(game =>
        {
            game.Arrive();
            game.FollowFinger(FingerIndex.StrokeCat);

            game.Tap(game.Cage.menuButton);
            game.Tap(game.Cage.catSelectWindow.GetCatIcon(1, 0)!.Object);
            // Tapping the icon of the pet already in the room takes it out again, so the lesson
            // falls back from StrokeCat to SelectCat. Once the dialogs are shut, the finger has to
            // start from the menu button, as the icon is no longer on screen.
            Assert.Equal(FingerIndex.SelectCat, game.Cage.fingerIndex);
            game.CloseDialogs();
            Assert.Same(game.Cage.menuButton, game.Cage.finger.Target);

            game.FollowFinger(FingerIndex.ClickUseButton);
            Assert.True(game.Sees(LocalizationCustom.Get("buy.free")), "The free bowl's button says that it is free.");
            game.CloseDialogs();
            Assert.Equal(FingerIndex.OpenShopWindow, game.Cage.fingerIndex);
            game.FollowFinger(FingerIndex.CloseShopWindow);
        });
        world.Play(game =>
        {
            game.Tap("Start");
            game.WaitForScene(SceneName.Cage);
            // The first run got as far as closing the shop, so this one takes up the lesson at the
            // bowl. The flag turns true only further on, when the finger has reached the stage
            // button.
            Assert.Equal(FingerIndex.ClickBowl, game.Cage.fingerIndex);
            Assert.False(CageManager.CatTutorialFlag);

            game.FollowFinger(FingerIndex.ClickStageButton);
            Assert.True(CageManager.CatTutorialFlag);
            game.Tap("header.shop");
            game.Tap("Bed");
        });
    }

    [Fact]
    public void Dust_swept_in_the_lesson_stays_swept_and_paid_once_after_a_crash()
    {
        using var world = new PlayWorld(seed: 2);
        (int Dust, int Points) swept = default;
        world.Play(game =>
        {
            game.Arrive();
            game.FollowFinger(FingerIndex.ClickDust);
            // SweepSpeck is itself the condition, so the wait does the sweeping and ends when the
            // method reports success.
            game.WaitUntil(game.SweepSpeck);
            game.Wait(0.5f);
            // Kept outside both runs, so that what memory held just before the crash can be
            // compared with what the next run loads.
            swept = (Data.dustNum, Data.trainingExp);
            game.Crash();
        });
        world.Play(game =>
        {
            game.Tap("Start");
            game.WaitForScene(SceneName.Cage);
            Assert.Equal(swept, (Data.dustNum, Data.trainingExp));
            Assert.Equal(swept.Dust, game.Cage.dustList.Count);

            game.FollowFinger(FingerIndex.ClickDust);
            game.SweepUp();
            // Each speck still lying pays one point: with 4 specks and 1 point left over from the
            // crash, the end is 0 specks and 5 points. A speck paid twice would push the total
            // higher.
            Assert.Equal((0, swept.Points + swept.Dust), (Data.dustNum, Data.trainingExp));
            Assert.True(CageManager.CatTutorialFlag);
        });
    }

    [Fact]
    public void The_lessons_stroke_and_its_training_point_are_kept_together_through_a_crash()
    {
        using var world = new PlayWorld(seed: 2);
        world.Play(game =>
        {
            game.Arrive();
            game.FollowFinger(FingerIndex.StrokeCat);
            game.Tap(game.Cage.finger.Target!);
            game.WaitUntil(() => game.Cage.fingerIndex != FingerIndex.StrokeCat);
            // The crash follows at once, with no further wait, so both the point and the lesson's
            // progress must already be stored by now.
            Assert.Equal(1, Data.trainingExp);
            game.Crash();
        });
        world.Play(game =>
        {
            game.Tap("Start");
            game.WaitForScene(SceneName.Cage);
            // Compared as a pair because either half alone is wrong: the point without the step
            // could be earned again, and the step without the point would lose it.
            Assert.Equal((1, FingerIndex.OpenShopWindow), (Data.trainingExp, game.Cage.fingerIndex));
        });
    }

    [Fact]
    public void A_lesson_stroke_that_the_disk_refuses_leaves_the_lesson_at_the_stroke_and_shows_no_count_for_it()
    {
        using var world = new PlayWorld(seed: 2);
        world.Play(game =>
        {
            game.Arrive();
            game.FollowFinger(FingerIndex.StrokeCat);
            var pet = game.Cage.finger.Target!;
            // Worked out before the tap, while StrokeNum still excludes the new stroke: at 0 the
            // label must not come to read "1".
            string counted = $"{CatManager.StrokeNum + 1}";
            // The record is written last, so the whole stroke has been made when the disk refuses it, as at a commit.
            using (FullDisk.Refusing(SaveData.instance.oRMAccess.Database!, "UPDATE ON Tbl_Data_Int"))
            {
                game.Tap(pet);
                game.WaitUntilToldUnsaved();
                game.Step(5);
                Assert.Equal(FingerIndex.StrokeCat, game.Cage.fingerIndex);
                Assert.NotEqual(counted, game.Cage.strokeNumLabel?.Text);
                game.Tap("kit.ok");
            }

            // The refusal ended with the using block, so the same tap can now be saved. A total of
            // exactly 1 below shows that the refused stroke left no point behind.
            game.Wait(3);
            game.Tap(pet);
            game.WaitUntil(() => game.Cage.fingerIndex != FingerIndex.StrokeCat);
            Assert.Equal(1, Data.trainingExp);
        });
    }

    [Fact]
    public void The_offer_wall_hears_of_each_step_of_the_lesson_once() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            // The wrapper goes in before Arrive, so that the lesson's first event already passes
            // through it.
            var wall = new TrackedWall(OfferWall.Service!);
            Platform.Provide<IOfferWall>(wall);
            game.Arrive();
            game.FollowFinger(FingerIndex.ClickStageButton);

            string[] lesson = ["BirdselectWindow", "ShopButton", "BowlButton", "SetBowl", "SetFood", "GoPuzzle"];
            // Events outside the lesson are filtered out, but order and repeats are kept, so a
            // step sent twice or out of turn fails the comparison.
            Assert.Equal(lesson, wall.Events.Where(lesson.Contains));
        });

    [Fact]
    public void A_player_whose_pets_are_already_in_the_room_is_only_asked_for_a_name() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            game.PlacePets(1);
            game.Tap("Start");

            game.WaitFor("name.random");
            Assert.True(CageManager.CatTutorialFlag);
            Assert.False(game.Sees("Welcome"));
        });

    [Fact]
    public void A_player_of_the_older_version_is_taught_from_the_bowl_on() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            game.PlacePets(1);
            (SaveData.instance.oldUser, MainManager.FirstUserFlag) = (new(), false);
            game.Tap("Start");
            game.WaitFor("Next Page");
            // Turns pages for as long as the button is seen, so the test doesn't depend on how
            // many there are.
            while (game.Sees("Next Page"))
                game.Tap("Next Page");
            game.Tap("15");

            game.WaitFor("name.random");
            Assert.Equal(FingerIndex.OpenShopWindow, game.Cage.fingerIndex);
        });

    [Fact]
    public void The_dress_tutorial_leads_from_the_free_draw_into_the_playground_and_on_to_the_wardrobe() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.FinishTraining();
            // Setting this flag lets the dress lesson run, and its end clears it again, which is
            // what stops the loop below. The limit of 30 turns keeps a stuck lesson from looping
            // for ever.
            CageManager.DressTutorialFinishFlag = true;
            game.OpenRoom();
            var steps = new List<int>();
            for (int taps = 0; taps < 30 && CageManager.DressTutorialFinishFlag; taps++)
            {
                game.Wait(2);
                steps.Add((int)game.Cage.dressStep);
                // The finger comes first, then a purchase to confirm. Otherwise one dialog at most
                // is closed, so that the step is read again before another is shut.
                if (game.Cage.finger.Target is { } target)
                    game.Tap(target);
                else if (game.Sees("buy.yes"))
                    game.Tap("buy.yes");
                else
                    game.CloseDialogs(most: 1);
            }

            // One step can take several turns, so 0, 0, 1, 2, 2, 3, 4 is reduced to 0, 1, 2, 3, 4
            // before comparing.
            Assert.Equal([0, 1, 2, 3, 4], steps.Distinct().Take(5));
            Assert.Equal((-1, 1), (CageManager.DressUpTutorialFlag, SaveData.instance.GetDressUseNum()));
        });

    [Fact]
    public void The_dress_tutorial_waits_for_its_gate_and_then_leads_to_the_first_item() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            // Hands over face item 2 without a draw; the same 2 must come back from GetUseDress
            // once the finger has been followed.
            BuyDiamondWindow.GetItem(
                BuyDiamondWindow.Category.DressUpGacha,
                (int)DressUp.Type.face,
                2,
                0,
                reloadScene: false
            );
            CageManager.DressUpScene = true;
            var cage = game.OpenRoom();
            game.CloseDialogs();
            // The gate flag is not set yet, so this call must leave the finger without a target.
            // The identical call after the flag is set starts the lesson.
            cage.SetDressFinger(CageManager.DressStep.OpenGacha);
            game.Step();
            Assert.Null(cage.finger.Target);

            CageManager.DressTutorialFinishFlag = true;
            cage.SetDressFinger(CageManager.DressStep.OpenGacha);
            for (int taps = 0; taps < 4; taps++)
            {
                game.Wait(1);
                game.Tap(cage.finger.Target!);
            }
            game.Wait(1);

            Assert.Equal(2, SaveData.instance.GetUseDress((int)DressUp.Type.face));
            Assert.Equal(
                (-1, false, null),
                (CageManager.DressUpTutorialFlag, CageManager.DressTutorialFinishFlag, cage.finger.Target)
            );
        });

    /// <summary>
    /// Passes every call on to the wall it wraps and keeps the names given to Track, in order and
    /// with repeats; the details are forwarded but not recorded.
    /// </summary>
    private sealed class TrackedWall(IOfferWall wall) : IOfferWall
    {
        public List<string> Events { get; } = [];

        public OfferWallPlacement? Listener
        {
            get => wall.Listener;
            set => wall.Listener = value;
        }

        public void Connect() => wall.Connect();

        public bool IsContentReady(string placement) => wall.IsContentReady(placement);

        public void RequestContent(string placement) => wall.RequestContent(placement);

        public void ShowContent(string placement) => wall.ShowContent(placement);

        public void GetCurrencyBalance() => wall.GetCurrencyBalance();

        public void SpendCurrency(int points) => wall.SpendCurrency(points);

        public void Track(string name, string detail)
        {
            Events.Add(name);
            wall.Track(name, detail);
        }
    }
}
