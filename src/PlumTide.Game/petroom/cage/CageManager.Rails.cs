namespace PlumTide.PetRoom;

// The header's rails hang over the back corners of the room, and pets keep out from under their buttons.
public partial class CageManager
{
    private readonly List<Rect> railsOverRoom = [];

    /// <summary>Where the shown buttons of the rails cover the room, in the pets' space, as of the last frame.</summary>
    public IReadOnlyList<Rect> RailsOverRoom => railsOverRoom;

    private void UpdateRailsOverRoom()
    {
        railsOverRoom.Clear();
        if (header is null || catBase?.Object.Parent is not { } pets || !ui.ActiveInHierarchy)
            return;
        foreach (var button in header.RailButtons())
        {
            var area = button.Bounds();
            var seen = Camera.Of(button);
            railsOverRoom.Add(Rect.Between(InRoom(area.Min), InRoom(area.Max)));

            Vector2 InRoom(Vector2 corner)
            {
                var scene = button.ScenePosition + new Vector3(corner * button.SceneScale.AsVector2(), 0);
                var room = catCamera.ScreenToScene(seen.SceneToScreen(scene)) - pets.ScenePosition;
                return room.AsVector2() / pets.SceneScale.AsVector2();
            }
        }
    }
}
