namespace PlumTide.PetRoom;

public partial class TrainingLevelManager
{
    /// <summary>The hidden template of the flying numbers, in the same space as the pets.</summary>
    public TrainingEffect? trainingEffectBase;

    public void CreateEffect(TrainingEffect.EffectType type, int num, Vector3 pos, Vector3 scale)
    {
        if (trainingEffectBase?.Object.Clone() is not { } number)
            return;
        (number.LocalPosition, number.LocalScale) = (pos, scale);
        number.SetActive(true);
        number.Require<TrainingEffect>().Init(type, num);
    }
}
