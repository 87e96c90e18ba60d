using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

// New pets and furniture: granted here, or left with the server for the present box.
public partial class MainManager
{
    public const string EventGetKey = "eventGetKey";
    private const string LaterEventGetKey = "laterEventGetKey";
    private const string FirstPetPendingKey = "FirstPetPendingKey";
    private const int FirstPet = 1;

    /// <summary>A reward category is the inventory category plus this.</summary>
    private const int RewardCategoryOffset = 40;

    private static ORMAccess Items => Store.oRMAccess;

    /// <summary>Stored, since the server calls a player new only once.</summary>
    private static bool FirstPetPending
    {
        get => Preferences.GetInt(FirstPetPendingKey) == 1;
        set
        {
            Preferences.SetInt(FirstPetPendingKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>The pets that have not reached the present box yet, oldest first.</summary>
    private static List<int> UndeliveredPets
    {
        get =>
            [
                .. Preferences
                    .GetString(LaterEventGetKey)
                    .Split('_')
                    .Select(NumberOrZero)
                    .Prepend(Preferences.GetInt(EventGetKey, -1))
                    .Where(kind => kind > 0),
            ];
        set
        {
            Preferences.SetInt(EventGetKey, value.FirstOrDefault(-1));
            Preferences.SetString(LaterEventGetKey, string.Join('_', value.Skip(1)));
            Preferences.Save();
        }
    }

    /// <summary>Adds one pet or piece of furniture to the inventory and reports it.</summary>
    public void GetCatGift(CategoryType category, int itemNo, int scale)
    {
        if (!IsKnownItem(category, itemNo))
            return;
        int identityNo = GetIdentityNo(category, itemNo);
        var state = category == CategoryType.Cat ? UseFlagType.Waiting : UseFlagType.Get;
        Items.InsertDataItem(category, itemNo, 0, 0, identityNo, scale, 0, 0, 0, 0, 0, 0, state);
        Store.SendGetCatData(itemNo, identityNo, identityNo > 0 ? scale : 0, category);
    }

    /// <summary>The next number that tells a new copy of the item from the others.</summary>
    public int GetIdentityNo(CategoryType category, int itemNo) =>
        IsKnownItem(category, itemNo)
            ? Items.GetDataItemList(category, itemNo)?.Max(row => (int?)row.state03) + 1 ?? 0
            : 0;

    /// <summary>Sends a pet to the present box. It is remembered, and sent again at each start, until the server has it.</summary>
    public void SendPresentBoxByCat(int catno)
    {
        UndeliveredPets = [.. UndeliveredPets, catno];
        DeliverPet(catno);
    }

    private static void CheckEventGetKey() => UndeliveredPets.ForEach(DeliverPet);

    private static void DeliverPet(int catno)
    {
        GameApi.Send(URL.PresentItem, Delivered, null, (Post.PresentId, catno));

        void Delivered(JsonOperation reply)
        {
            var left = UndeliveredPets;
            if (reply.GetJson<Receipt>() is { status: true } && left.Remove(catno))
                UndeliveredPets = left;
        }
    }

    private static bool IsKnownItem(CategoryType category, int itemNo) =>
        category == CategoryType.Cat
            ? Store.oRMAccessMst.GetMstCat(itemNo) is not null
            : itemNo >= 1 && itemNo <= CatalogueSize(category);

    internal static int CatalogueSize(CategoryType category) =>
        BuyDiamondWindow.GetItemNum((BuyDiamondWindow.Category)(category + RewardCategoryOffset));

    /// <summary>A new player gets a first pet, in whatever scene the news arrives, and starts in its room.</summary>
    private void UpdateFirstUser()
    {
        if (!FirstPetPending)
            return;
        FirstUserFlag = FirstHamsterGetFlag = Data.cageStartFlag = true;
        if (!Store.CheckHaveCat(FirstPet))
            BuyDiamondWindow.GetItem(BuyDiamondWindow.Category.Cat, FirstPet, 1, scale: 0, reloadScene: false);
        Store.Save();
        FirstPetPending = false;
    }

    private sealed record Receipt(bool status);
}
