/*
 * Hides the template drop at the start and clones it for ten first drops. Each frame then lowers
 * the listed drops, destroys those below the ground and adds at most one more. Disabling destroys
 * the listed copies.
 */
namespace PlumTide.Shell;

/// <summary>Lets copies of a drop fall from its height.</summary>
public sealed class Rain : Component
{
    private const int DefaultCreateNum = 10;
    private const float RangeX = 700;
    private const float RangeY = 100;
    private const float CreateTime = 0.02f;
    private const float Ground = -250;

    public required RainDrop dropBase;
    public float DropSpeed = 250;
    public float DropSpeedRange = 300;

    private readonly List<RainDrop> rainDropList = [];
    private float timer;

    protected override void OnStart()
    {
        dropBase.Object.SetActive(false);
        for (int i = 0; i < DefaultCreateNum; i++)
            Copy();
    }

    protected override void OnUpdate()
    {
        // Runs backwards, so that removing a drop does not shift one still to be visited.
        for (int i = rainDropList.Count - 1; i >= 0; i--)
        {
            var drop = rainDropList[i];
            if ((drop.Object.Y -= drop.speed * Clock.DeltaTime) >= Ground)
                continue;
            drop.Object.Destroy();
            rainDropList.RemoveAt(i);
        }
        if ((timer += Clock.DeltaTime) < CreateTime)
            return;
        timer = 0;
        Copy();
    }

    protected override void OnDisable()
    {
        rainDropList.ForEach(drop => drop.Object.Destroy());
        rainDropList.Clear();
    }

    private void Copy()
    {
        var copy = dropBase.Object.Clone(dropBase.Object.Parent).Keep(out RainDrop drop);
        // With Dice.Value from 0 to 1, x lies between -350 and 350 and y up to 100 above the
        // template.
        copy.XY = new((Dice.Value - 0.5f) * RangeX, copy.Y + Dice.Value * RangeY);
        copy.LocalScale *= Dice.Range(0.5f, 1);
        drop.speed = DropSpeed + Dice.Value * DropSpeedRange;
        // The template is inactive, so its copy has to be switched on.
        copy.SetActive(true);
        rainDropList.Add(drop);
    }
}
