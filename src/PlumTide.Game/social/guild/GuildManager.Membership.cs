using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Social;

// Founding, joining and leaving.
public partial class GuildManager
{
    /// <summary>The strokes that a founder may ask of those who join.</summary>
    private static readonly int[] ConditionList = [0, 100, 500, 1000];

    private int conditionIndex;
    private Action? confirmed;

    public int GetConditionNum() => ConditionList[conditionIndex];

    public void ChangeConditionIndex(string step)
    {
        int index = conditionIndex + (int.TryParse(step, out int by) ? by : 0);
        conditionIndex =
            index >= ConditionList.Length ? 0
            : index < 0 ? ConditionList.Length - 1
            : index;
        UpdateCondition();
    }

    public void OpenCheckMessageGen()
    {
        string name = guildGenNameInput.Value.Trim();
        if (name == "")
            OpenMessageWindow("guild.name_missing");
        else
            OpenCheckMessageWindow("guild.ask_create", name, GuildGen, showsPrice: true);
    }

    public void GuildGen() => GuildGen(guildGenNameInput.Value.Trim());

    public void GuildGen(string name)
    {
        if (
            name != ""
            && myGuildCreateButton.buyDiamondWindow.CheckCurrency(shopOpen: true, ItemType.GuildCreate)
            && MarkFounding()
        )
            Ask(URL.GuildGen, SuccessGuildGen, [(Post.Name, name), (Post.NadeNeeded, GetConditionNum())]);
    }

    /// <summary>Joins the guild whose members are listed.</summary>
    public void GuildInj()
    {
        if (listedGuild is not null)
            GuildInj(listedGuild);
    }

    public void GuildInj(GuildInfoData guild)
    {
        if (Math.Max(0, CatManager.StrokeNum) < guild.nadeNeeded)
            OpenMessageWindow("guild.unmet");
        else if (guild.members >= MaxMember)
            OpenMessageWindow("guild.full");
        else
            Ask(URL.GuildInj, _ => Welcome("guild.joined"), [(Post.GuildId, guild.id)]);
    }

    public void GuildDel() => Ask(URL.GuildDel, Reload);

    public void GuildWtd() => Ask(URL.GuildWtd, Reload);

    /// <summary>Sends the member with this user id away.</summary>
    public void GuildIng(string offId) => Ask(URL.GuildIng, Reload, [(Post.GuildId, offId)]);

    public void AskToDelete() => OpenCheckMessageWindow("guild.ask_delete", myRoster.GuildName, GuildDel);

    public void AskToLeave() => OpenCheckMessageWindow("guild.ask_leave", myRoster.GuildName, GuildWtd);

    public void AskToExpel(int userId, string name) =>
        OpenCheckMessageWindow("guild.ask_expel", name, () => GuildIng($"{userId}"));

    private void UpdateCondition() => conditionNumLabel.Text = $"{GetConditionNum()}";

    /// <summary>The catalogue takes the server's price, so that what is shown is what is charged.</summary>
    private void SetCreatePrice(int diamonds, int coins)
    {
        bool inDiamonds = diamonds > 0;
        int price = Math.Max(0, inDiamonds ? diamonds : coins);
        UpdatePrice(ItemType.GuildCreate, price, inDiamonds);
        foreach (var tag in new[] { formPrice, checkPrice })
            if (price > 0)
                tag.Show(inDiamonds ? "ui_diamond" : "ui_coin", $"x{price}");
            else
                tag.Show("", "");
    }

    private void OpenCheckMessageWindow(string key, string subject, Action yes, bool showsPrice = false)
    {
        (checkMessageWindow.text, checkMessageGuildName.Text, confirmed) = (LocalizationCustom.Get(key), subject, yes);
        checkPrice.Object.SetActive(showsPrice);
        checkMessageWindow.Open();
    }

    private void Confirm() => confirmed?.Invoke();

    /// <summary>
    /// The server has made the guild, so that its price is owed: a disk that refuses the price keeps it waiting until
    /// there is room, rather than undoing it and leaving the form open to found a second guild. Should the game stop
    /// meanwhile, the mark of the founding brings the price at the next start.
    /// </summary>
    private void SuccessGuildGen(Luma.JsonOperation reply) =>
        SaveAgainNotice.Try(
            () =>
                SaveData.instance.Atomically(() =>
                {
                    if (FoundingOwed)
                        PayFounding();
                    else
                        myGuildCreateButton.BuySccessItem();
                }),
            () =>
            {
                checkMessageWindow.Close();
                Welcome("guild.created");
            },
            "saving.purchaseWaits"
        );

    private void Welcome(string key)
    {
        MainManager.PlaySound(MainManager.SoundType.LevelUp);
        OpenMessageWindow(key);
        messageWindow.openFinishMethodList.Add(Call(this, nameof(CloseMainWindow)));
        messageWindow.closeFinishMethodList.Add(Call(this, nameof(GuildMy)));
    }

    private void Reload(Luma.JsonOperation reply)
    {
        checkMessageWindow.Close();
        GuildMy();
    }
}
