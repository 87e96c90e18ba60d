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
        if (debug)
            volumeList.ElementAtOrDefault(type)?.Value = (float)itemNo / DressUp.GetTypeMaxNum(type);
    }

    public void ChangeVolume(int type)
    {
        if (debug && volumeList.ElementAtOrDefault(type) is { } slider)
            ChangeDressItemNo(type, (int)MathF.Round(slider.Value * DressUp.GetTypeMaxNum(type)));
    }

    private void BindSliders()
    {
        foreach (var (type, slider) in volumeList.Index())
            slider.Changed = _ => ChangeVolume(type);
    }

    private void Step(string index, int by)
    {
        if (!debug || !int.TryParse(index, out int type) || !CheckDress(type, 0))
            return;
        int choices = DressUp.GetTypeMaxNum(type) + 1;
        int itemNo = (dressList[type].itemNo + by + choices) % choices;
        ChangeDressItemNo(type, itemNo);
        ChangeStep(type, itemNo);
    }
}
