namespace PlumTide.PetRoom;

/// <summary>The bare floor of the room, which the player can hold to drag the view.</summary>
public partial class EmptyCollision : Component
{
    public List<Sprite> stationarySpriteList = [];
    public bool catchFlag;

    /// <summary>How long the finger has rested.</summary>
    public float count;

    /// <summary>Ends the drag.</summary>
    public void InitStationary()
    {
        (count, catchFlag) = (0, false);
        stationarySpriteList.ForEach(static sprite => sprite.Alpha = 1);
    }
}
