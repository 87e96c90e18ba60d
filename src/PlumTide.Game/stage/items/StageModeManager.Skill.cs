using static PlumTide.PetRoom.CatManager;

namespace PlumTide.Stage;

// The skill pet: it runs to some blocks and scratches them. While its skill cools down, a use costs diamonds.
public partial class StageModeManager
{
    private const int RandomSkill = (int)ORMAccessMst.SkillType.Random;
    private const int TrayWithoutPet = 170;
    private const float BetweenTrays = -44;
    private const int PaidSkillLogId = 0;
    private const int FreeSkillLogId = 1;

    /// <summary>The player is choosing the block.</summary>
    public bool skillTargetSelect;

    /// <summary>The pet is on its way to its targets.</summary>
    public bool skillStart;

    /// <summary>The skill that adds to the final score.</summary>
    public Mst_Skill? mstSkillScore;

    private Tbl_User_Item? skillPet;
    private Mst_Skill? mstSkill;
    private List<Block> skillTargetBlock = [];

    /// <summary>The pet is at home.</summary>
    private bool skillOK;

    /// <summary>The seconds until the next free use, as last shown.</summary>
    private int coolSeconds = -1;

    private bool coolTime => skillPet is { } pet && SaveData.instance.GetSkillCoolTime(pet.item_id, pet.state03) > 0;

    private bool CanPaySkill => !coolTime || Data.diamondPoint >= BuyDiamondButton.GetPrice(buySkillButton.itemType);

    /// <summary>The special that the skill makes of its targets, if any.</summary>
    private BlockManager.Type? SkillKind =>
        (ORMAccessMst.SkillBlock?)mstSkill?.block switch
        {
            ORMAccessMst.SkillBlock.Plus => BlockManager.Type.PlusRelease,
            ORMAccessMst.SkillBlock.LineY => BlockManager.Type.LineYRelease,
            ORMAccessMst.SkillBlock.LineX => BlockManager.Type.LineXRelease,
            ORMAccessMst.SkillBlock.Bomb => BlockManager.Type.Bomb,
            _ => null,
        };

    private bool skillTypeChange => mstSkill?.change == 1;

    /// <summary>A tap on the pet: asks whether to use its skill, or calls the choice of a block off.</summary>
    public void CallCat()
    {
        if (skillTargetSelect)
            CancelSkillTarget();
        else if (mstSkill is null || !skillOK || useHammerFlag || !MakeWayForItem())
            return;
        else if (!CanPaySkill)
        {
            OpenDiamondShopWindow();
            PauseForShop();
        }
        else
        {
            skillCheckWindow.Open();
            blockManager.stopFlag = true;
        }
    }

    public void CheckYes()
    {
        if (mstSkill is null || resultFlag)
            return;
        if (mstSkill.type != RandomSkill)
        {
            SetSkillTargetSelect(true);
            return;
        }
        var targets =
            blockManager.GetNormalBlock(
                Math.Max(1, mstSkill.power),
                SkillKind == BlockManager.Type.LineYRelease,
                SkillKind == BlockManager.Type.LineXRelease
            ) ?? [];
        Log.Info(targets.Count > 0 ? "どっかーん！！" : "対象ブロックがありません！！");
        SkillStart(targets);
    }

    private void InitSkillCat()
    {
        skillPet = CatSkillSelectWindow.UseCat is { state07: > 0 } chosen ? chosen : null;
        if (skillPet is null)
        {
            skillCatObject.SetActive(false);
            footerBackground.Width = Math.Min(footerBackground.Width, TrayWithoutPet);
            return;
        }

        // The beach has room for one pet, until the other comes on for the clear between the trays.
        catIcon.Object.X = BetweenTrays;
        catIcon.Object.SetActive(!skillCatObject.ActiveInHierarchy && catIcon.Object.ActiveSelf);
        skillCat.SetCat(skillPet, change: true);
        skillCat.SetDefaultScale();

        var save = SaveData.instance;
        var kind = save.mst_catList.Find(row => row.id == skillPet.item_id);
        mstSkill = save.skillList.ElementAtOrDefault(kind?.skill_id - 1 ?? -1);
        mstSkillScore = save.skillList.ElementAtOrDefault(kind?.skill_score_id - 1 ?? -1);
        skillCheckWindow.text =
            (LocalizationCustom.Japanese() ? mstSkill?.description : mstSkill?.description_en) ?? "";
        skillCheckPet.ChangeAtlas(skillPet.item_id, skillPet.state03);
        skillOK = true;
    }

    private void SetSkillTargetSelect(bool flag)
    {
        skillTargetSelect = skillHint.openFlag = flag;
        Highlight(flag, cell => !CheckNotSkillTargetBlock(cell));
    }

    private void CancelSkillTarget()
    {
        SetSkillTargetSelect(false);
        blockManager.stopFlag = false;
    }

    // A ribbon that was turned into something else could never be collected.
    private bool CheckNotSkillTargetBlock(Block block) =>
        block is not { releaseFlag: false, IsSwappable: true, Kind.releasePossible: true, releasePossibleStop: false }
        || !(
            block.type == BlockManager.Type.Normal
            || block.type is BlockManager.Type.Ribbon1 or BlockManager.Type.Ribbon2
                && SkillKind is null
                && !skillTypeChange
        );

    private void SkillStart(List<Block> targets)
    {
        if (targets.Count == 0)
            return;
        (skillTargetBlock, skillStart, skillOK) = (targets, true, false);
        SetRun(skillCat, then: MotionType.Scratch);
        SendPet(skillCat, targets[0].Object);
    }

    private void UpdateSkillCat()
    {
        if (skillPet is not { } pet)
            return;
        ShowCoolTime((int)MathF.Ceiling(SaveData.instance.GetSkillCoolTime(pet.item_id, pet.state03)));
        bool running = IsRunningTo(skillCat);
        skillCat.posStopFlag = !running;
        if (skillStart)
        {
            if (!running && skillCat.motionType != MotionType.Scratch)
                FinishSkill(pet);
            return;
        }
        skillOK = !running;
        if (!skillTargetSelect || AimedCell() is not { } target || CheckNotSkillTargetBlock(target))
            return;
        SetSkillTargetSelect(false);
        SkillStart([target]);
    }

    private void ShowCoolTime(int seconds)
    {
        if (seconds == coolSeconds)
            return;
        coolSeconds = seconds;
        skillPriceObject.SetActive(seconds > 0);
        skillCheckPrice.SetActive(seconds > 0);
        skillRestTimeLabel.Text = seconds > 0 ? $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}" : "";
    }

    private void FinishSkill(Tbl_User_Item pet)
    {
        skillStart = blockManager.stopFlag = false;
        SetRun(skillCat, then: MotionType.Stroke);
        SendPet(skillCat, offsetObject);
        if (!CanPaySkill || mstSkill is not { } skill)
        {
            TellShortOf(buySkillButton);
            return;
        }
        bool paid = coolTime;
        // Saved before it takes effect: a use that the disk refuses is undone and throws, and the board is left alone.
        SaveData.instance.Atomically(() =>
        {
            if (paid)
                Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, BuyDiamondButton.GetPrice(buySkillButton.itemType));
            buySkillButton.BuySuccessSkill(skill, pet, stageNo, reset: false, paid ? PaidSkillLogId : FreeSkillLogId);
            SaveData.instance.UseSkill(pet.item_id, pet.state03, (int)TimeSpan.FromMinutes(skill.time).TotalSeconds);
        });
        skillTargetBlock.ForEach(ApplySkill);
    }

    private void ApplySkill(Block target)
    {
        Spark(target);
        if (skillTypeChange)
        {
            target.TypeChangeTweenStart(SkillKind ?? BlockManager.Type.Normal, specialReleaseFlag: false);
            return;
        }
        if (SkillKind is { } kind)
            target.type = kind;
        target.ReleaseTweenStart();
    }
}
