/*
 * Plays the birth as a chain in which each tween starts the next step when it ends.
 * StartBabyAnimation sets the scene, HeartScaleTween swells the heart, BabyScaleTween grows the
 * nest, and SetFinishButton shows the button that calls BornBaby. The born flag is set before the
 * rest and picks the happy or the sad course at each step. Meanwhile OnUpdate calls BrightenBaby
 * in place of the wait's display, because bornBabyAnimation is set.
 */
using static PlumTide.PetRoom.CatManager;

namespace PlumTide.PetRoom;

// The birth: the heart swells, the parents walk in, and the baby pops out to be named.
public partial class CouplingCheckWindow
{
    private const float distanceAfterCatX = 190;
    private const float HeartScaleTime = 0.2f,
        MultipleScale = 2;
    private const int HeartScaleNum = 3;
    private const float WalkInTime = 1.5f,
        BabyScaleTime = 1.5f;
    private const float NamingY = 140,
        NamingRiseTime = 1;

    /// <summary>Never cleared, since the scene is loaded again after a birth.</summary>
    private bool bornBabyAnimation;
    private bool born;
    private int heartScaleNum;

    /// <param name="baby">None when the coupling gave no baby.</param>
    public void StartBabyAnimation(Tbl_User_Item? baby, CatIcon parentLeftIcon, CatIcon parentRightIcon)
    {
        (bornBabyAnimation, born) = (true, baby is not null);
        babyIconSprite.ChangeCatCage(baby);
        babyIconSprite.Object.Y = -babyIconSprite.GetScaleGap();
        babyIconSprite.catSprite.Color = Color.Black;
        // Without a baby only the pet is hidden; the nest around it still grows, and is empty.
        babyIconSprite.Object.SetActive(born);
        bornLabel.Text = LocalizationCustom.Get(
            baby switch
            {
                null => "338",
                { state03: 0 } => "336",
                _ => "337",
            }
        );

        foreach (var part in new[] { catObject, parameterObject, closeButton })
            part.SetActive(false);
        WalkIn(afterLeftSprite, parentLeftIcon, -distanceAfterCatX);
        WalkIn(afterRightSprite, parentRightIcon, distanceAfterCatX);

        heartBreathMove.Enabled = false;
        // With the breathing off and the scale back at one, the swelling starts from a fixed size:
        // three doublings give 2, 4 and 8.
        heartBreathMove.Object.LocalScale = Vector3.One;
        heartScaleNum = HeartScaleNum;
        // Three swells of 0.2 seconds make 0.6, so the heart arrives as the last swell ends.
        Tween.MoveY(heartObject, BirthY, HeartScaleNum * HeartScaleTime);
        HeartScaleTween();
    }

    public void BornBaby()
    {
        finishButtonObject.SetActive(false);
        cageManager.SetMixFinger(CageManager.MixStep.Naming);
        if (!born)
        {
            SceneManager2.instance.Load(Scenes.ActiveName);
            return;
        }
        flutteringParticle.SetActive(false);
        bornLabel.Object.SetActive(false);
        // It rises in front of the title, to be seen above the name dialog.
        babyIconSprite.catSprite.Depth = 1;
        Tween.MoveY(babyIconSprite.Object, NamingY, NamingRiseTime).Eased(Ease.OutBack).Then(OpenBabyCatNameInput);
    }

    private void OpenBabyCatNameInput() =>
        babyCatNameInputWindow.OpenCatName("", babyIconSprite.catNo, babyIconSprite.identityNo);

    private void WalkIn(PetPortrait portrait, CatIcon parent, float from)
    {
        portrait.Show(parent);
        var pet = portrait.Pet;
        // Read before the shift, since the pet walks back to this place: with from at -190 it
        // starts 190 to the left of it.
        var place = pet.Object.LocalPosition;
        pet.Object.X += from;
        pet.iconFlag = false;
        pet.RowOf(MotionType.TouchWalk).motionTime = WalkInTime;
        // The walk ends in None or, without a baby, in GiveUp. Each of those names itself as the
        // next motion, so the pet stays in it.
        pet.RowOf(MotionType.TouchWalk).nextMotionType = born ? MotionType.None : MotionType.GiveUp;
        pet.RowOf(MotionType.None).nextMotionType = MotionType.None;
        pet.RowOf(MotionType.GiveUp).nextMotionType = MotionType.GiveUp;
        pet.SetTouchVelocity(place, checkLoveMax: false);
    }

    private void HeartScaleTween()
    {
        // Tested before it is lowered: 3, 2 and 1 each give a swell, and the fourth call finds 0
        // and goes on to the baby.
        if (heartScaleNum-- <= 0)
        {
            BabyScaleTween();
            return;
        }
        MainManager.PlaySound(MainManager.SoundType.Stroke);
        Tween
            .ScaleTo(heartObject, heartObject.LocalScale * MultipleScale, HeartScaleTime)
            .Eased(Ease.OutBack)
            .Then(HeartScaleTween);
    }

    private void BabyScaleTween()
    {
        // Kept before the scale is zeroed, as it is the size to grow back to.
        var size = babyCatObject.LocalScale;
        babyCatObject.LocalScale = Vector3.Zero;
        babyCatObject.SetActive(true);
        flutteringParticle.SetActive(born);
        MainManager.PlaySound(born ? MainManager.SoundType.GetNewCat : MainManager.SoundType.Cry);
        Tween.ScaleTo(babyCatObject, size, BabyScaleTime).Eased(Ease.OutBounce).Then(SetFinishButton);
    }

    private void SetFinishButton()
    {
        finishButtonObject.SetActive(true);
        bornLabel.Object.SetActive(true);
    }

    private void BrightenBaby()
    {
        // Black reaches full light in about a second, counted from the start of the animation and
        // not from when the nest appears. Alpha takes the same value.
        float light = Math.Min(1, babyIconSprite.catSprite.Color.R + Clock.DeltaTime);
        babyIconSprite.catSprite.Color = new Color(light, light, light, light);
    }
}
