using Lumaris.Touch;

namespace PlumTide.PetRoom;

/// <summary>The pet room, as the player's cage, as the playground, or as another player's cage.</summary>
[Scene(SceneName.Cage)]
public sealed class CageScene : Component
{
    protected override void Compose() =>
        Object.Add(Object.Attach(new CageManager()).Furnish()).With(new TouchEventCamera());
}
