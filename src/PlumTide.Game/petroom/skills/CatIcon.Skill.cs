/*
 * Builds a pet's icon as a row of the skill list and keeps its texts, lock, check mark and
 * remaining wait up to date. SkillRow creates the icon and ties it to its window; UpdateSkill then
 * fills the row from the pet's saved item. A press either chooses the pet or offers to unlock its
 * skill. Both turn on state07: above 0 the skill can be used, otherwise it is locked.
 */
namespace PlumTide.PetRoom;

// The icon as a wide row that shows what its pet can do in the puzzle.
public partial class CatIcon
{
    private const float SkillRowWidth = 384,
        SkillRowHeight = 132,
        SkillTextX = -42;

    /// <summary>
    /// Null for an icon not made by SkillRow, which is how UpdateSkill knows to leave it alone.
    /// </summary>
    private CatSkillSelectWindow? catSkillSelectWindow;
    private Gauge? loveMeterSprite;
    private SceneObject? loveMaxLabel;
    private Label skillNormalLabel = null!;
    private Label skillScoreLabel = null!;
    private SceneObject skillRestTimeObject = null!;
    private Readout skillRestTimeLabel = null!;
    private SceneObject skillLockSprite = null!;

    /// <summary>A row of the skill list. Fill it with <see cref="ShowPet"/>.</summary>
    public static SceneObject SkillRow(CatSkillSelectWindow window, bool pressable)
    {
        // The parts are created by SkillCard on this same icon, so the icon must exist before the
        // card it is attached to.
        var icon = new CatIcon { catSkillSelectWindow = window };
        var card = icon.SkillCard();
        // A row that is not pressable looks the same but never calls SelectCatSkill.
        return pressable
            ? card.Pressable(nameof(CatIcon)).With(icon).Calls(Call(icon, nameof(SelectCatSkill)))
            : card.With(icon);
    }

    public void SelectCatSkill()
    {
        if (item is { state07: > 0 })
            catSkillSelectWindow?.Choose(item);
        else
            catSkillSelectWindow?.catSkillUnlockWindow.OpenUnlockWindow(this);
    }

    private void UpdateSkill()
    {
        if (catSkillSelectWindow is null || item is null)
            return;
        var save = SaveData.instance;
        skillLockSprite.SetActive(item.state07 <= 0);
        // Matches both item_id and state03, since pets of one kind share the item_id. A chosen pet
        // whose skill is locked gets no check mark.
        checkSprite.SetActive(
            CatSkillSelectWindow.UseCat is { state07: > 0 } chosen && Is(chosen.item_id, chosen.state03)
        );
        // Ids count from 1 and descriptions from 0, so skill_id 1 reads description 0. A pet
        // without master data gets empty texts.
        skillNormalLabel.Text = mstCat is null ? "" : save.GetSkillDescription(mstCat.skill_id - 1);
        skillScoreLabel.Text = mstCat is null ? "" : save.GetSkillDescription(mstCat.skill_score_id - 1);
        float rest = save.GetSkillCoolTime(item.item_id, item.state03);
        // The tag shows while any time is left, and the cast drops the fraction: 59.8 is passed on
        // as 59.
        skillRestTimeObject.SetActive(rest > 0);
        skillRestTimeLabel.Show(Readout.Hours, (long)rest);
    }

    /// <summary>
    /// Also sets nameLabel, which belongs to the icon as a whole. The love gauge and its "max"
    /// label share one place, as do, nearly, the waiting time and the lock in the upper right
    /// corner.
    /// </summary>
    private SceneObject SkillCard() =>
        Card(
            SkillRowWidth,
            SkillRowHeight,
            Portrait().Scaled(0.9f).At(-130, 14),
            Gauge(100, Tone.Warn, 22).At(-130, -44).Set<Gauge>(gauge => loveMeterSprite = gauge),
            Label("pets.max", 14, 80).Outlined().At(-130, -44).Keep(out loveMaxLabel),
            PlayerText(17, 140).Tinted(Tone.Title.Shade()).AlignedLeft().At(SkillTextX - 26, 46).Keep(out nameLabel),
            Icon("petlist_skill", 26).At(SkillTextX - 16, 10),
            Text(size: 15, width: 222, lines: 2).AlignedLeft().At(SkillTextX, 10).Keep(out skillNormalLabel),
            Icon("ui_star", 24).At(SkillTextX - 16, -34),
            Text(size: 15, width: 222, lines: 2).AlignedLeft().At(SkillTextX, -34).Keep(out skillScoreLabel),
            Picture("header_tag", 96, 26)
                .Add(Text(size: 15, width: 84).Tinted(Color.White).With(skillRestTimeLabel = new Readout()))
                .At(132, 46)
                .Hidden()
                .Keep(out skillRestTimeObject),
            Picture(Tone.Shop.Sprite("dot"), 108, 28)
                .Add(
                    Icon("ui_lock", 32).At(-46, 2),
                    Label("pets.skill.unlock", 14, 76).Outlined(edge: Tone.Shop.Shade()).At(10, 1)
                )
                .At(128, 46)
                .Keep(out skillLockSprite)
        );
}
