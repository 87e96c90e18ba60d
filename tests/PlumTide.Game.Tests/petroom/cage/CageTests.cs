/*
 * Checks the cage as a whole: which pets it shows, dust, carrying furniture, visits, the paid
 * extension with its panorama, and the windows that open over the room. A test prepares the save
 * data first and opens the room afterwards, because opening is when pets, specks and furniture are
 * set up from it. It then acts through taps, drags and frames and compares the room with the
 * stored data. Where saving matters, the disk is made to refuse writes or the same world is played
 * a second time.
 */
using PlumTide.Tests.Foundation;
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

public sealed class CageTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void A_pet_of_unknown_kind_hides_no_other_and_the_capacity_holds() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1, 2, 3, 4);
            Data.catCapacityCurrent = 3;
            // The unknown kind goes in at second place, ahead of known pets. Had it taken up one
            // of the three places, only pets 1 and 2 would show.
            SaveData.instance.tbl_user_catList.Insert(1, new Tbl_User_Item { item_id = 9999 });

            var cage = game.OpenRoom();

            Assert.Equal([1, 2, 3], Shown(cage).Select(pet => pet.catNo));
            Assert.Equal(3, CageManager.catNum);
        });

    [Fact]
    public void A_pet_taken_off_the_swing_leaves_it_free_and_can_come_back() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            game.Place(CategoryType.Swing);
            var cage = game.OpenRoom();
            var pet = cage.catList[0];
            // The pet chooses the swing by itself, so the wait is long.
            game.WaitUntil(() => pet.swingFlag, 3000);

            cage.TakeOut(pet);
            // The swing has to be back in its resting state, although its rider was taken away in
            // the middle of a ride.
            Assert.True(cage.swing!.swingStayobj.ActiveSelf);
            Assert.Empty(CageManager.GetCageCats(0));

            Assert.True(cage.PutIn(1, 0));
            // The same pet object is shown again after its return, not a second one beside it.
            Assert.Equal([pet], Shown(cage));
            Assert.Single(CageManager.GetCageCats(0));
        });

    [Fact]
    public void A_pet_taken_out_or_put_in_on_a_full_disk_stays_where_it_was() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            var cage = game.OpenRoom();
            var pet = cage.catList[0];
            // The refusal reaches the caller as an exception, and the picture, the number of pets
            // and the stored list must all still have the pet.
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
                Assert.Throws<UnsavedException>(() => cage.TakeOut(pet));
            Assert.Equal(
                (pet, 1, 1),
                (Assert.Single(Shown(cage)), CageManager.catNum, CageManager.GetCageCats(0).Count)
            );

            // With the disk accepting writes again the pet really leaves, which is the starting
            // point for the refused return.
            cage.TakeOut(pet);
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
                Assert.Throws<UnsavedException>(() => cage.PutIn(1, 0));
            // A return that could not be saved must leave no trace: nothing shown, nothing
            // counted, nothing stored.
            Assert.Equal((0, 0, 0), (Shown(cage).Count, CageManager.catNum, CageManager.GetCageCats(0).Count));
        });

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.55f, false)]
    public void Two_quick_taps_on_the_floor_call_a_pet(float gap, bool comes) =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            // With no specks left and 4000 on the timer, the room opens without dust, so the taps
            // below fall on the bare floor.
            game.PlacePets(1);
            (Data.dustNum, Data.dustTimer) = (0, 4000);
            var pet = game.OpenRoom().catList[0];
            // The pet waits in the upper left, while the tapped view point (340, 300) is room
            // point (100, -100), so it has a real way to go.
            pet.Object.XY = new Vector2(-100, 100);
            pet.ChangeMotion(MotionType.None);

            game.TapAt(new(340, 300));
            // The two taps count as a pair at 0.3 seconds apart and as two single taps at 0.55.
            game.Wait(gap);
            game.TapAt(new(340, 300));

            Assert.Equal(comes, pet.motionType is MotionType.TouchRun or MotionType.TouchWalk);
            if (comes)
                game.WaitUntil(() => Vector2.Distance(pet.Object.XY, new(100, -100)) < 2, 10);
        });

    /// <summary>
    /// A timer at 0 brings new dust: 3 specks become 5 to 7. With time left, 2 specks stay 2 and
    /// the timer is set to 9000, while with none lying there it runs on from 4000.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5, 7, 9000)]
    [InlineData(4000, 2, 2, 2, 9000)]
    [InlineData(4000, 0, 0, 0, 4000)]
    public void Dust_comes_when_it_is_due_and_each_speck_pays_a_point(
        int timer,
        int left,
        int least,
        int most,
        int nextTimer
    ) =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            (Data.dustTimer, Data.dustNum) = (timer, left);
            var cage = game.OpenRoom();
            int specks = cage.dustList.Count;
            Assert.InRange(specks, least, most);
            // The timer is already counting while the room opens, so it may have lost up to 10.
            Assert.InRange(Data.dustTimer, nextTimer - 10, nextTimer);

            game.SweepUp();

            // Each speck swept up gives one training point, and none remains in the save.
            Assert.Equal((0, specks), (Data.dustNum, Data.trainingExp));
        });

    // The banner hangs below the view, so the room is laid out the same with it as without it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Furniture_dropped_beyond_a_wall_stays_inside_also_after_a_restart(bool banner)
    {
        using var world = new PlayWorld(seed: 1);
        world.Play(game =>
        {
            game.SettleIn();
            game.Place(CategoryType.Bed);
            game.World.Server.Backend.Get<Server.Settings>().Rows.RemoveAll(row => row.Id == 132);
            DiamondShop.BannerNoDispAdUser = false;
            // The banner is set before the room opens, as the layout is settled then.
            DiamondShop.BannerDisp = banner;
            var cage = game.OpenRoom();
            Assert.Equal(banner, Screen.Apron > 0);
            var bed = cage.bed!;
            // View point (0, 0) is the lower left corner, room point (-240, -400), well beyond the
            // walls, so the bed must stop at (-167, -263).
            game.Carry(bed.Object, new(0, 0));
            game.LetGo();
            Assert.Equal(new Vector2(-167, -263), bed.Object.XY);
            Assert.True(MainManager.instance.updateUserOuchiInfo);
            // The perch stands on the footer's pet count.
            float perch = game.ScreenPosition(cage.perch!.Object).Y;
            Assert.Equal(46, perch - game.ScreenPosition(game.Find("Pet count")).Y, 0.5f);
        });
        // In the second run nothing has been carried, so the bed's place comes from the save
        // alone.
        world.Play(game => Assert.Equal(new Vector2(-167, -263), game.OpenRoom().bed!.Object.XY));
    }

    [Fact]
    public void A_bed_let_go_on_a_full_disk_goes_back_and_is_told_so_and_one_let_go_after_room_is_kept()
    {
        using var world = new PlayWorld(seed: 1);
        var kept = Vector2.Zero;
        world.Play(game =>
        {
            game.SettleIn();
            game.Place(CategoryType.Bed);
            var bed = game.OpenRoom().bed!;
            game.CloseDialogs();
            var row = SaveData.instance.oRMAccess.GetDataItem(CategoryType.Bed, 1, 0)!;
            // The row keeps the bed's X in state01 and its Y in state02.
            var stored = new Vector2(row.state01, row.state02);
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
            {
                game.Carry(bed.Object, new(200, 300));
                game.LetGo();
                // The refusal is not thrown at the caller here but told in a dialog, whose text
                // must also say that the move was undone.
                game.WaitUntilToldUnsaved();
                Assert.Contains(
                    LocalizationCustom.Get("saving.undone"),
                    game.Find("Dialog saving.title").GetAllInChildren<Label>().Select(label => label.Text)
                );
                Assert.Equal(stored, bed.Object.XY);
                game.Tap("kit.ok");
            }

            game.Carry(bed.Object, new(200, 300));
            game.LetGo();
            kept = bed.Object.XY;
            // Makes sure the bed has really moved, as otherwise the comparison after the restart
            // would prove nothing.
            Assert.NotEqual(stored, kept);
            // The run breaks off without an orderly end, so the new place must already have been
            // stored when the bed was let go.
            game.Crash();
        });
        // Only whole numbers are stored, so the place is cut before comparing: 12.7 comes back as
        // 12.
        world.Play(game => Assert.Equal(new Vector2((int)kept.X, (int)kept.Y), game.OpenRoom().bed!.Object.XY));
    }

    // Flights leave the room on purpose, and come back from its other side.
    [Fact]
    public void Pets_keep_the_whole_of_their_picture_inside_the_walls_at_furniture_that_stands_against_them()
    {
        MotionType[] flights = [MotionType.FlyStart, MotionType.Fly, MotionType.FlyEnd];
        using var world = new PlayWorld(seed: 4);
        world.Play(game =>
        {
            game.SettleIn();
            game.FinishTraining();
            game.PlacePets(18, 35, 39, 1, 3, 20);
            CategoryType[] pieces =
            [
                CategoryType.Bowl,
                CategoryType.Pool,
                CategoryType.Hurdle,
                CategoryType.Wheel,
                CategoryType.Slide,
            ];
            foreach (var piece in pieces)
                game.Place(piece);
            var cage = game.OpenRoom();
            game.CloseDialogs();
            // The pieces are carried to the edges of the view, where a pet that uses them has the
            // least room for its picture.
            foreach (
                var (piece, to) in new (FurnitureManager, Vector2)[]
                {
                    (cage.bowl!, new(480, 300)),
                    (cage.pool!, new(480, 450)),
                    (cage.hurdle!, new(0, 300)),
                    (cage.wheel!, new(0, 500)),
                    (cage.slide!, new(0, 150)),
                }
            )
            {
                game.Carry(piece.Object, to);
                game.LetGo();
            }

            var used = new HashSet<MotionType>();
            for (int frame = 0; frame < 60 * 300; frame++)
            {
                // The bowl is refilled every frame so that there is always a reason to go to the
                // one by the wall.
                cage.bowl!.foodCount = 3;
                game.Step();
                foreach (
                    var pet in cage.catList.Where(pet => pet.Object.ActiveSelf && !flights.Contains(pet.motionType))
                )
                {
                    used.Add(pet.motionType);
                    var picture = pet.catSprite.Object;
                    // Scale and middle are taken relative to the pet's parent, so that they are in
                    // the same units as WallX, whatever the zoom of the room.
                    float scale = picture.SceneScale.X / pet.Object.Parent!.SceneScale.X;
                    float middle = picture.ScenePosition.X - pet.Object.Parent.ScenePosition.X;
                    // Half the picture's width is taken off at both walls, so the whole picture
                    // and not just its middle must fit. Half a unit is allowed for rounding.
                    Assert.InRange(
                        middle,
                        -CatManager.WallX + PetArt.Size / 2 * scale - 0.5f,
                        CatManager.WallX - PetArt.Size / 2 * scale + 0.5f
                    );
                }
            }
            // The check above means little if no pet goes near the furniture, so these four uses
            // must have happened.
            Assert.Superset(
                new HashSet<MotionType> { MotionType.Eat, MotionType.DrinkWater, MotionType.Wheel, MotionType.Slide },
                used
            );
        });
    }

    [Fact]
    public void Walking_pets_keep_out_from_under_the_rails_buttons()
    {
        using var world = new PlayWorld(seed: 2);
        world.Play(game =>
        {
            game.SettleIn();
            game.FinishTraining();
            game.PlacePets(18, 35, 39, 1, 3, 20, 2, 4);
            var cage = game.OpenRoom();
            game.CloseDialogs();
            // One frame is played before the rails are read for the first time.
            game.Step();
            // The playground and friends on the left, the sale and the presents on the right.
            Assert.Equal(
                (2, 2),
                (cage.RailsOverRoom.Count(rail => rail.X < 0), cage.RailsOverRoom.Count(rail => rail.X > 0))
            );
            int walked = 0;
            for (int frame = 0; frame < 60 * 300; frame++)
            {
                game.Step();
                foreach (var pet in cage.catList.Where(pet => pet.Object.ActiveSelf && IsWalking(pet.motionType)))
                {
                    // The square is twice catScaleHalf on a side, which covers the pet on both
                    // sides of its middle.
                    var picture = Rect.Around(pet.Object.XY, new Vector2(2 * pet.catScaleHalf));
                    // Touching is allowed: an overlap less than one unit wide or less than one
                    // unit high passes, and only a larger one fails.
                    Assert.All(
                        cage.RailsOverRoom,
                        rail =>
                            Assert.True(
                                picture.Intersect(rail) is { Width: < 1 } or { Height: < 1 },
                                $"{pet.Object.Name} at {pet.Object.XY} under {rail}"
                            )
                    );
                    walked++;
                }
            }
            // Shows that there were plenty of walking frames to check, since the loop also passes
            // if no pet ever walks.
            Assert.True(walked > 1000);
        });

        // Only moving on foot counts. Flights, play and forced places are left out, as the rule is
        // about where pets walk.
        static bool IsWalking(MotionType motion) =>
            motion
                is MotionType.Walk
                    or MotionType.Run
                    or MotionType.TouchWalk
                    or MotionType.TouchRun
                    or MotionType.FatWalk;
    }

    [Fact]
    public void A_thrown_ball_flies_on_spins_and_comes_to_rest_inside() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.Place(CategoryType.Toy);
            (Data.dustNum, Data.dustTimer) = (0, 4000);
            var ball = game.OpenRoom().toy!.Object;
            // The finger ends at view X 60, room X -180, after only ten frames, so the ball is let
            // go while moving fast to the left.
            game.Carry(ball, new(60, 420), frames: 10);
            game.LetGo();

            // Passing -205 takes the ball beyond the place where it was let go, so it flew on by
            // itself.
            game.WaitUntil(() => ball.X < -205, 1);
            game.Wait(2);
            // Place and angle are noted after two seconds and must be exactly the same a second
            // later: a ball that still creeps or turns would fail.
            var rest = (ball.XY, ball.LocalAngle);
            game.Wait(1);

            Assert.Equal(rest, (ball.XY, ball.LocalAngle));
            Assert.InRange(ball.X, -207, 0);
            Assert.NotEqual(0, ball.LocalAngle);
        });

    [Fact]
    public void A_pet_that_wishes_for_missing_furniture_offers_the_shop_twice_in_a_run() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            (Data.dustNum, Data.dustTimer) = (0, 4000);
            var pet = game.OpenRoom().catList[0];
            SaveData.instance.feelingTimeCatList.Single().feelingType = SaveData.FeelingType.Water;
            var notice = game.Find<FeelingCheckWindow>().Object.Require<MessageWindow>();

            // The first two taps bring up the offer and count no stroke. The third finds the offer
            // used up and is an ordinary stroke, so StrokeNum becomes 1.
            foreach (bool offered in new[] { true, true, false })
            {
                game.Wait(0.5f);
                // The pet is put back in the middle and made to stand, so that each round's tap
                // meets it in the same state.
                pet.Object.XY = default;
                pet.ChangeMotion(MotionType.None);
                game.Tap(pet.Object);
                game.Wait(0.5f);
                Assert.Equal((offered, offered ? 0 : 1), (notice.openFlag, CatManager.StrokeNum));
                notice.Close();
            }
        });

    /// <summary>
    /// The two rows lie on either side of the limit: a wheel at X 170 fits the small room, and one
    /// at 171 makes it the enlarged one with its zoom button.
    /// </summary>
    [Theory]
    [InlineData(170, false)]
    [InlineData(171, true)]
    public void A_visit_shows_the_hosts_cage_and_changes_nothing_at_home(int wheelX, bool wide) =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            // Visit mode and the host's data must be in place before the room opens, because it is
            // then built from them.
            VisitManager.VisitMode = true;
            VisitManager.userOuchiInfo = new()
            {
                cats = [new() { id = 9999 }, new() { id = 2, s = 5000 }, new() { id = 3 }],
                wheel = new() { id = 1, x = wheelX },
            };

            var cage = game.OpenRoom();
            // The host's unknown kind 9999 is left out. Pet 2, with 5000 in s, is shown at one and
            // a half times its size, and pet 3, with no value given, at normal size.
            Assert.Equal([(2, 1.5f), (3, 1)], Shown(cage).Select(pet => (pet.catNo, pet.scale)));
            Assert.Equal((wide, wide), (cage.IsEnlarged, game.Sees("Zoom")));
            Assert.Empty(cage.dustList);

            Pointer.Press(game.ScreenPosition(cage.wheel!.Object));
            // Even a press held for two seconds does not pick up the host's wheel.
            Assert.False(game.TryWaitUntil(cage.CheckItemCatch, 2));
            Assert.Empty(SaveData.instance.oRMAccess.GetDataItemList(CategoryType.Wheel));
        });

    [Fact]
    public void The_extension_is_offered_from_stage_forty_and_is_paid_for_once() =>
        GameRun.Play(game =>
        {
            game.ClearStages(39);
            game.OpenRoom();
            Assert.False(game.Sees("Zoom"));

            game.ClearStages(40);
            // One diamond more than the price, so the 1 left at the end shows that exactly one
            // payment was taken.
            Data.diamondPoint = DiamondShop.CageSizePrice + 1;
            var small = game.OpenRoom();
            game.Tap("kit.ok");
            game.Tap("Zoom");
            game.Tap("Buy");
            // Buying rebuilds the room, so the old cage has to be gone before the next tap.
            game.WaitUntil(() => !small.Exists());
            game.Tap("kit.ok");
            Assert.Equal((1, 1, 1), (Data.diamondPoint, Data.cageExtension, Data.cagesize));

            // Once bought, the same button no longer sells but opens the panorama.
            game.Tap("Zoom");
            Assert.True(ZoomOutButton.zoomeOutFlag);
            game.Back();
            Assert.False(ZoomOutButton.zoomeOutFlag);
            // Going back closes only the panorama and does not leave the cage.
            Assert.Equal(SceneName.Cage, game.Scene);

            Data.zoomPortlate = false;
            game.Tap("Zoom");
            Assert.Equal(Orientation.Landscape, Screen.Orientation);
            // Opening the shop from the landscape panorama must end it and turn the screen upright
            // again.
            game.Cage.furniturShopWindow.SetTabOpen(BuyDiamondWindow.Category.Bowl, shopOpen: false);
            game.Step(2);
            Assert.Equal((Orientation.Portrait, false), (Screen.Orientation, ZoomOutButton.zoomeOutFlag));
            game.CloseDialogs();

            // The extension stays bought but the room is set to its small size, so the button
            // explains itself and does not zoom.
            Data.cagesize = 0;
            game.Tap("Zoom");
            game.WaitFor("room.zoom.off");
            Assert.False(ZoomOutButton.zoomeOutFlag);
        });

    [Fact]
    public void The_playground_stays_locked_until_its_training_level() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            Data.newUser = 1;
            var cage = game.OpenRoom();
            game.Tap("header.playground");
            game.WaitForOpen(cage.dressUpWindow);
            Assert.Contains(
                $"{LocalizationCustom.Get("344")} {DiamondShop.DressUpUnlockLevel}",
                cage.dressUpWindow.text
            );
            // The tap must only have opened the notice, without switching to the playground.
            Assert.False(CageManager.DressUpScene);
            game.CloseDialogs();

            game.FinishTraining();
            game.OpenRoom();
            game.Tap("header.playground");
            // The room is loaded again as the playground, which is recognised by its animation
            // being there.
            Assert.NotNull(game.WaitForRoomReload().hamsterAnimation);
        });

    [Fact]
    public void The_offer_of_hearts_comes_once_and_then_only_the_plain_notice() =>
        GameRun.Play(game =>
        {
            var cage = game.OpenRoom();
            // The order is the expectation: the window with the offer comes first, and the second
            // time the plain one takes its place.
            foreach (var notice in new[] { cage.userTiredMaxWindow, cage.userTiredWindow })
            {
                Data.chancePoint = 0;
                cage.OpenUserTiredWindow();
                game.WaitForOpen(notice);
                game.CloseDialogs();
            }
        });

    [Fact]
    public void The_floors_drag_moves_its_panels_sideways_up_to_the_limit_until_the_finger_lifts() =>
        GameRun.Play(game =>
        {
            var floor = game.OpenRoom().emptyCollision!;
            var panel = new Panel();
            game.Show(Kit.Node("Dragged", panel));
            floor.panelList.Add(panel);
            Pointer.Press(new(200, 400));
            game.Step();
            floor.SetStationary();
            // From the press at X 200, 10 units of finger move the panel by 40, while 100 units
            // stop at the limit of 240. The 40 units upwards change nothing, so Y stays 0.
            foreach (var (fingerX, panelX) in new[] { (210, 40), (300, 240) })
            {
                Pointer.Move(new(fingerX, 440));
                game.Step();
                Assert.Equal(new Vector2(panelX, 0), panel.Object.XY);
            }
            game.LetGo();
            Assert.False(floor.catchFlag);
        });

    /// <summary>
    /// The cage's list can also hold pets that are switched off, so only those really visible are
    /// counted as shown.
    /// </summary>
    private static List<CatManager> Shown(CageManager cage) =>
        cage.catList.FindAll(pet => pet.Object.ActiveInHierarchy);
}
