/*
 * Handles touches on the bare floor. A press goes through the double touch watch, and the second
 * of two quick ones is passed to the cage as a position in the floor's own space. Separately,
 * SetStationary starts a drag that OnUpdate follows frame by frame until the touch is released or
 * gone.
 */
namespace PlumTide.PetRoom;

/// <summary>The bare floor of the room. Two quick touches call a pet, and in its drag mode it slides panels sideways.</summary>
public partial class EmptyCollision : Component
{
    public const float Speed = 4;
    private const float DraggedAlpha = 0.5f;

    public CageManager? cageManager;
    public List<Panel> panelList = [];
    public List<Sprite> stationarySpriteList = [];
    public bool catchFlag;

    /// <summary>
    /// A struct that changes itself, so it must not become readonly: its methods would then work on
    /// a copy and forget the first touch.
    /// </summary>
    private DoubleTouchWatch doubleTouch;
    private Vector2 catchPos;

    public void Init(bool touchFlag) => doubleTouch.Init(touchFlag);

    /// <summary>Starts the drag.</summary>
    public void SetStationary()
    {
        (catchFlag, catchPos) = (true, Pointer.Touch?.Position ?? default);
        stationarySpriteList.ForEach(static sprite => sprite.Alpha = DraggedAlpha);
    }

    /// <summary>Ends the drag.</summary>
    public void InitStationary()
    {
        catchFlag = false;
        stationarySpriteList.ForEach(static sprite => sprite.Alpha = 1);
    }

    protected override void OnUpdate()
    {
        doubleTouch.Update();
        if (catchFlag)
            UpdateTouch();
    }

    private void TouchEventDown()
    {
        // The window check comes before Touch, so a press while a window is open does not count as
        // a first touch.
        if (cageManager is { } cage && !cage.CheckWindowOpen() && doubleTouch.Touch())
            cage.DoubleTouch(Object.FromScene(Camera.Of(Object).ScreenToScene(Pointer.Position)));
    }

    private void TouchEventUp() => InitStationary();

    private void UpdateTouch()
    {
        if (Pointer.Touch is not { Position: var touchPos })
        {
            InitStationary();
            return;
        }
        // The start point moves along with the touch, so only the movement since the last frame
        // counts: 5 to the right shifts each panel by 20, and no further than the wall.
        foreach (var panel in panelList)
            panel.Object.X = Math.Clamp(
                panel.Object.X + (touchPos.X - catchPos.X) * Speed,
                -CatManager.WallX,
                CatManager.WallX
            );
        catchPos = touchPos;
    }
}
