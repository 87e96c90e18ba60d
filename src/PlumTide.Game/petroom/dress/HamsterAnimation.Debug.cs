/*
 * Lets a developer step through the items of a type with Up and Down or choose one with a slider,
 * and keeps slider and outfit in line. Both ways end in ChangeDressItemNo, which dresses the
 * figures without touching the save.
 */
namespace PlumTide.PetRoom;

// A developer's controls for trying on every item. They work only while debug is set.
public partial class HamsterAnimation
{
    public bool debug;

    /// <summary>One slider for each type.</summary>
    public List<Slider> volumeList = [];

    public void Up(string index) => Step(index, 1);

    public void Down(string index) => Step(index, -1);

    public void ChangeStep(int type, int itemNo)
    {
        // A slider runs from 0 to 1: with 8 items, item 2 stands at 0.25, and ChangeVolume rounds
        // 0.25 * 8 back to 2.
        if (debug)
            volumeList.ElementAtOrDefault(type)?.Value = (float)itemNo / DressUp.GetTypeMaxNum(type);
    }

    public void ChangeVolume(int type)
    {
        if (debug && volumeList.ElementAtOrDefault(type) is { } slider)
            ChangeDressItemNo(type, (int)MathF.Round(slider.Value * DressUp.GetTypeMaxNum(type)));
    }

    public void ChangeVolumehead() => ChangeVolume((int)DressUp.Type.head);

    public void ChangeVolumeclothes() => ChangeVolume((int)DressUp.Type.clothes);

    public void ChangeVolumeface() => ChangeVolume((int)DressUp.Type.face);

    private void BindSliders()
    {
        // This runs when the hamster is enabled, so debug must be set by then for the sliders to
        // respond. They are matched in type order, and a shorter list just binds fewer.
        if (!debug)
            return;
        foreach (
            var (slider, change) in volumeList.Zip<Slider, Action>([
                ChangeVolumehead,
                ChangeVolumeclothes,
                ChangeVolumeface,
            ])
        )
            slider.Changed = _ => change();
    }

    private void Step(string index, int by)
    {
        if (!debug || !int.TryParse(index, out int type) || !CheckDress(type, 0))
            return;
        // Wearing nothing counts as a choice too. With 8 items there are 9 choices: down from 0
        // gives (0 - 1 + 9) % 9 = 8, and up from 8 gives 0.
        int choices = DressUp.GetTypeMaxNum(type) + 1;
        int itemNo = (dressList[type].itemNo + by + choices) % choices;
        ChangeDressItemNo(type, itemNo);
        ChangeStep(type, itemNo);
    }
}
