namespace PlumTide.PetRoom;

/// <summary>How much an owned pet loves the player, measured against what its kind needs.</summary>
public static class PetLove
{
    public static bool IsFull(Tbl_User_Item pet) => Fill(pet) >= 1;

    /// <summary>From 0 to 1; 0 for a pet of an unknown kind.</summary>
    public static float Fill(Tbl_User_Item pet) =>
        SaveData.instance.SearchCat(pet.item_id) is { } kind
            ? CatManager.CheckLoveFillAmount(
                pet.state01,
                pet.state02,
                pet.item_id,
                pet.state03,
                kind.need_stroke,
                kind.need_eat
            )
            : 0;
}
