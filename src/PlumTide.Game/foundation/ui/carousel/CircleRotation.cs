namespace PlumTide.Foundation;

/// <summary>A ring of items seen from slightly above. It turns with a drag and glides until one stands in front.</summary>
public sealed partial class CircleRotation : Component
{
    /// <summary>Switched off while any ring is pressed.</summary>
    public static readonly List<Component> InvalidObjectList = [];

    public List<CircleRotationItem> itemList = [];

    /// <summary>Half the ring's width.</summary>
    public float width = 50;

    /// <summary>How far the front item stands below the middle.</summary>
    public float height = 15;

    /// <summary>The items' panels take the depths just below this one.</summary>
    public int frontDepth;

    // How nearness, from 0 at the back to 1 in front, changes an item: a switch, a factor and a floor for each way.
    public bool scale;
    public float scaleScale = 1;
    public float scaleMin = 0.5f;
    public bool gray;
    public float grayScale = 1;
    public float grayMin = 0.5f;
    public bool alpha;
    public float alphaScale = 1;
    public float alphaMin = 0.5f;
    public bool frontDisp;
    public float frontAlphaScale = 2;
    public float frontAlphaMin;
    public float frontAlphaMinus = 0.5f;

    /// <summary>Shows the item at <see cref="onlyIndex"/> alone.</summary>
    public bool onlyMode;
    public int onlyIndex = -1;

    /// <summary>The item to bring to the front in the next frame; -1 for none.</summary>
    public int setAngleFromIndex = -1;

    private readonly List<CircleRotationItem> shown = [];

    /// <summary>The item that stands nearest, or none while the ring shows nothing.</summary>
    public CircleRotationItem? Front { get; private set; }

    public void SetAngleFromIndexLater(int index) => setAngleFromIndex = index;

    /// <summary>Turns to the requested item at once, as if the ring showed so many.</summary>
    public void SetAngleFromIndex(int itemCount)
    {
        if (setAngleFromIndex >= 0 && setAngleFromIndex < itemCount)
            angle = -setAngleFromIndex * MathF.Tau / itemCount;
    }

    protected override void OnUpdate()
    {
        GatherShown();
        Front = null;
        if (shown.Count == 0)
            return;
        if (shown.Count == 1)
            (onlyMode, onlyIndex) = (true, shown[0].index);
        TakeRequest();

        if (onlyMode && onlyIndex >= 0 && onlyIndex < itemList.Count)
            ShowOnly();
        else
        {
            ShowRing();
            Glide(MathF.Tau / shown.Count);
        }
    }

    private void GatherShown()
    {
        shown.Clear();
        for (int i = 0; i < itemList.Count; i++)
        {
            itemList[i].index = i;
            if (itemList[i].IsShown)
                shown.Add(itemList[i]);
        }
    }

    private void TakeRequest()
    {
        if (setAngleFromIndex >= 0 && setAngleFromIndex < itemList.Count)
        {
            setAngleFromIndex = shown.IndexOf(itemList[setAngleFromIndex]);
            SetAngleFromIndex(shown.Count);
            // A glide under way would carry the ring off again.
            if (setAngleFromIndex >= 0)
                targetAngle = null;
        }
        setAngleFromIndex = -1;
    }

    private void ShowOnly()
    {
        foreach (var item in itemList)
        {
            item.panel.Object.SetActive(item.index == onlyIndex);
            if (item.index == onlyIndex)
            {
                Place(item, 0);
                Front = item;
            }
        }
    }

    private void ShowRing()
    {
        for (int k = 0; k < shown.Count; k++)
        {
            shown[k].panel.Object.SetActive(true);
            Place(shown[k], angle + MathF.Tau * k / shown.Count);
        }

        shown.Sort(static (a, b) => b.panel.Object.Z.CompareTo(a.panel.Object.Z));
        for (int place = 0; place < shown.Count; place++)
            shown[place].panel.Depth = frontDepth + place - shown.Count;
        Front = shown[^1];
    }

    private void Place(CircleRotationItem item, float fromFront)
    {
        var (sin, cos) = MathF.SinCos(fromFront);
        float nearness = (cos + 1) / 2;
        item.panel.Object.At(width * sin, -height * cos, -width * cos);
        if (scale)
            item.scaleObject?.Scaled(Math.Max(scaleMin, Math.Min(1, nearness * scaleScale)));
        if (gray)
        {
            float brightness = Math.Max(grayMin, nearness * grayScale);
            item.sprite.Color = new Color(brightness, brightness, brightness);
        }
        if (alpha)
            item.sprite.Alpha = Math.Max(alphaMin, nearness * alphaScale);
        if (frontDisp)
            item.frontDisp?.Alpha = Math.Max(frontAlphaMin, nearness * frontAlphaScale - frontAlphaMinus);
    }
}
