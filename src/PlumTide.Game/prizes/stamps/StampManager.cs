/*
 * Runs the stamp card from gathered points to the traded bird. Nothing is stored per card: the
 * present card's points are worked out from the total in the save and the number of cards already
 * traded. Init lays out and opens the card; if it is full, CheckAnimation leads on to the choice
 * of birds. SelectBird only remembers the choice and asks, and GetBird makes the trade. OnUpdate
 * drives the header's button, the animations and the notice of a full card.
 */
using Lumaris.Web.Json;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>The stamp card, which spent diamonds fill. A full card is traded for one of seven birds.</summary>
public sealed partial class StampManager(SceneObject stampButton) : Component
{
    /// <summary>
    /// Points that earn one stamp, so a card takes 30. Not the same as stampPoint, the points on
    /// the present card.
    /// </summary>
    public const int stamppoint = 3;
    /// <summary>
    /// Has to match the number of birds, or a full card could find none left to trade for.
    /// </summary>
    public const int stampCardMax = 7;
    public const string stampNoticeKey = "stampNoticeKey_";

    private const int Cells = 10;
    private const int stampMax = Cells * stamppoint;
    private const int BirdLogCategory = 900;

    private StampBirdIconBase? chosen;
    private bool firstAnimationFlag;
    private bool secondAnimationFlag;
    /// <summary>
    /// Cards are numbered from 0, the count already traded, so -1 matches none.
    /// </summary>
    private int noticedCard = -1;

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>The points on the present card. What is beyond a full one carries over to the next.</summary>
    private static int stampPoint => Math.Max(0, Data.stampPoint - Data.stampCardEndNum * stampMax);

    private static bool HasCard => Data.stampCardEndNum < stampCardMax;

    private static bool IsFull => HasCard && stampPoint >= stampMax;

    /// <summary>Lays out the card and opens it.</summary>
    public void Init()
    {
        if (!HasCard)
            return;
        // With 47 points in all and one card traded, 17 are on this card: five stamps, 2/3 in the
        // sixth place and 13 missing. On a full card stamps is 10 or more, so no place shows
        // progress.
        int stamps = stampPoint / stamppoint;
        foreach (var (i, cell) in stampIconList.Index())
            cell.Show(stamped: i < stamps, progress: i == stamps ? $"{stampPoint % stamppoint}/{stamppoint}" : null);
        missingLabel.Text = IsFull
            ? ""
            : LocalizationCustom.Format(
                "stamps.missing",
                LocalizationCustom.LocalizeType.Normal,
                stampMax - stampPoint
            );
        (firstAnimationFlag, secondAnimationFlag) = (IsFull, false);
        congraturationDialog.SetActive(false);
        stampDialog.Open();
    }

    public void OpenVirdChoiceWindow()
    {
        foreach (var bird in stampBirdIconList.Where(bird => bird.IsTaken))
            bird.Lock();
        birdChoice.Open();
    }

    public void SelectBird(StampBirdIconBase bird)
    {
        chosen = bird;
        checkSprite.Show(Kind.Cat, bird.birdId, 1);
        checkName.Text = BuyDiamondWindow.GetRewardName(Kind.Cat, bird.birdId);
        checkDialog.Open();
    }

    public void GetBird()
    {
        // Checked again at the moment of the trade. After a trade the bird is taken, so a second
        // press on the question does nothing.
        if (chosen is not { IsTaken: false } bird || !IsFull)
            return;
        var save = SaveData.instance;
        // The taken bird, the traded card and the new pet are saved as one step, so that a failure
        // cannot use up the card without giving the bird.
        save.Atomically(() =>
        {
            save.StampGetList[bird.id - 1] = 1;
            Data.stampCardEndNum++;
            BuyDiamondWindow.GetItem(Kind.Cat, bird.birdId, 1, scale: 0, reloadScene: true);
            save.SaveStampGetList();
        });
        // Reached only once the trade has gone through; the count sent already includes this card.
        GameApi.LogAction(
            URL.InsertUserAction_2,
            BirdLogCategory,
            (Post.ActionState01, bird.birdId),
            (Post.ActionState02, Data.stampCardEndNum)
        );
        foreach (var dialog in (MessageWindow[])[checkDialog, birdChoice, stampDialog])
            dialog.Close();
        successSprite.Show(Kind.Cat, bird.birdId, 1);
        successDialog.Open();
        MainManager.PlaySound(MainManager.SoundType.GetNewCat);
    }

    protected override void OnUpdate()
    {
        stampButton.SetActive(HasCard && !VisitManager.VisitMode);
        stampEndIcon.Count = IsFull ? 1 : 0;
        if (stampDialog.openFlag)
            CheckAnimation();
        CheckNotice();
    }

    private void CheckAnimation()
    {
        // Init sets the first flag only for a full card; otherwise the stamps fall and nothing
        // follows. Each flag is cleared as its step fires, so the step does not repeat every
        // frame.
        if (firstAnimationFlag && FirstAnimation.NormalizedTime >= 1)
        {
            (firstAnimationFlag, secondAnimationFlag) = (false, true);
            congraturationDialog.SetActive(true);
            MainManager.PlaySound(MainManager.SoundType.LevelUp);
        }
        else if (secondAnimationFlag && SecondAnimation.NormalizedTime >= 1)
        {
            secondAnimationFlag = false;
            OpenVirdChoiceWindow();
        }
    }

    /// <summary>Tells of each full card once, when the purchase that filled it is out of the way.</summary>
    private void CheckNotice()
    {
        int card = Data.stampCardEndNum;
        if (
            !IsFull
            || noticedCard == card
            || DialogLayer.AnyShown
            || SceneManager2.instance.IsChanging
            || VisitManager.VisitMode
        )
            return;
        // Set only when nothing is in the way, so a blocked notice is tried again next frame. From
        // then on this field spares reading the preference, which keeps the notice from returning
        // after a restart.
        noticedCard = card;
        if (Preferences.GetInt(stampNoticeKey + card) != 0)
            return;
        Preferences.SetInt(stampNoticeKey + card, 1);
        stampNotice.Open();
        MainManager.PlaySound(MainManager.SoundType.Mission);
    }
}
