namespace PlumTide.PetRoom;

// The effect that the pet wears.
public partial class CatManager
{
    public SceneObject? objectEffect;

    /// <summary>0 or less for none.</summary>
    public int effectNo;

    private bool changeFlag;

    /// <summary>Shows an effect from the next frame on.</summary>
    public void ChangeEffect(int effectNo)
    {
        changeFlag |= effectNo != this.effectNo;
        this.effectNo = effectNo;
    }

    /// <summary>Puts an effect on for good.</summary>
    public void SetEffect(int itemNo)
    {
        SaveData.instance.oRMAccess.UpdateDataState(
            ORMAccess.CategoryType.Cat,
            catNo,
            identityNo,
            ORMAccess.StateType.Effect,
            itemNo
        );
        CageManager.CageCatsEffectUpdate(catNo, identityNo, itemNo);
        ChangeEffect(itemNo);
    }

    private void UpdateEffect()
    {
        if (!changeFlag)
            return;
        changeFlag = false;
        objectEffect?.Destroy();
        objectEffect = moveIconFlag || posStopFlag ? null : WornEffects.Create(effectNo);
        objectEffect?.SetParent(catSprite.Object);
    }
}
