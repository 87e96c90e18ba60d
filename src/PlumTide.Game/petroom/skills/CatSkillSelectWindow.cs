namespace PlumTide.PetRoom;

/// <summary>Chooses which loving pet of the room comes along to the puzzle and lends its skill.</summary>
public sealed partial class CatSkillSelectWindow : Component
{
    public const string SaveSkillCatNoKey = nameof(SaveSkillCatNoKey);
    public const string SaveSkillCatIdentityKey = nameof(SaveSkillCatIdentityKey);

    private const int StagesBeforeSkills = 10;
    private const float RestingAlpha = 0.5f;

    /// <summary>The pet that comes along, if any.</summary>
    public static Tbl_User_Item? UseCat;

    /// <summary>Skills are offered in this scene.</summary>
    public bool use;
    public bool loveMaxOnly = true;
    public int cageNo;

    private bool create;

    public static int SaveSkillCatNo
    {
        get => Preferences.GetInt(SaveSkillCatNoKey, -1);
        set => Preferences.SetInt(SaveSkillCatNoKey, value);
    }

    public static int SaveSkillCatIdentity
    {
        get => Preferences.GetInt(SaveSkillCatIdentityKey, -1);
        set => Preferences.SetInt(SaveSkillCatIdentityKey, value);
    }

    public void Open()
    {
        if (!create)
            CreateCatIcon();
        catSelectWindow.Open();
    }

    /// <summary>The pet last chosen if it can still come; else the first with a skill, or the first of all.</summary>
    public Tbl_User_Item? CheckLoveMax()
    {
        var pets = Candidates();
        return pets.Find(pet => pet.item_id == SaveSkillCatNo && pet.state03 == SaveSkillCatIdentity)
            ?? pets.Find(pet => pet.state07 > 0)
            ?? pets.FirstOrDefault();
    }

    public void Choose(Tbl_User_Item pet)
    {
        (UseCat, SaveSkillCatNo, SaveSkillCatIdentity) = (pet, pet.item_id, pet.state03);
        catSkillButton.SetCat(pet, change: true);
        catSelectWindow.Close();
    }

    protected override void OnStart()
    {
        UseCat = null;
        // Strokes and meals go straight to the database, so the loaded rows may not know that love is full.
        SaveData.instance.LoadUserCat();
        if (use && SaveData.instance.data.stageStars.Count >= StagesBeforeSkills && CheckLoveMax() is { } pet)
            Choose(pet);
        catSkillObject.SetActive(UseCat is not null);
    }

    protected override void OnUpdate()
    {
        if (UseCat is not { } pet)
            return;
        float rest = SaveData.instance.GetSkillCoolTime(pet.item_id, pet.state03);
        bool coolTime = rest > 0;
        catSkillButton.catSprite.Alpha = coolTime || pet.state07 <= 0 ? RestingAlpha : 1;
        restTimeLabel.Object.SetActive(coolTime);
        restTimeLabel.Show(Readout.Hours, (long)rest);
    }

    private List<Tbl_User_Item> Candidates() =>
        CageManager.GetCageCats(cageNo).FindAll(pet => !loveMaxOnly || PetLove.IsFull(pet));
}
