/*
 * Shows one host and starts the visit to it. Build makes the card and fills the component's
 * fields, Show puts a host from the server's list on it, and OnClick hands the host's id to the
 * owning VisitManager.
 */
namespace PlumTide.Social;

/// <summary>One host in the visit list: a pet in front of its bed, and a name.</summary>
public sealed class VisitUserButton : Component
{
    private const int Beds = 22;

    public required VisitManager visitManager;
    public Label userName = null!;
    public int userId;

    private CatManager cat = null!;
    private Sprite bed = null!;

    public static SceneObject Build(VisitManager owner)
    {
        // Made before the card, whose Keep calls write straight into its fields.
        var button = new VisitUserButton { visitManager = owner };
        return Card(
                184,
                172,
                Picture("visit_nook", 166, 122).At(0, 17),
                Icon("", 112).At(22, 24).Keep(out button.bed),
                CatManager.PetIcon().Scaled(0.8f).At(-40, 0).Keep(out button.cat),
                PlayerText(19, 164).At(0, -61).Keep(out button.userName)
            )
            .Pressable(nameof(VisitUserButton))
            .With(button);
    }

    public void Show(VisitManager.VisitUser.UserInfo host)
    {
        userId = host.userId;
        userName.Text = RankingIndex.NameOrDefault(host.userName);
        // A pet id that the master data does not know falls back to pet 1.
        cat.ChangeAtlas(SaveData.instance.oRMAccessMst.GetMstCat(host.catId) is null ? 1 : host.catId, identityNo: -1);
        // Bed ids 1 to 22 are taken as they are; 0 or 23 shows bed 1.
        bed.Name = BuyDiamondWindow.GetItemSpriteName(
            BuyDiamondWindow.Category.Bed,
            host.bedId is >= 1 and <= Beds ? host.bedId : 1
        );
    }

    public void OnClick()
    {
        // Takes the text on the card, so a host without a name keeps the default that Show chose.
        VisitManager.FriendName = userName.Text;
        visitManager.SetVisitCage(userId);
    }
}
