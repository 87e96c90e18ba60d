namespace PlumTide.Harness;

/// <summary>What the game asks to have painted ahead, as it would ask a window that draws.</summary>
public static class PaintingAhead
{
    /// <summary>The pictures, and how far each grows, that are asked for while a script plays.</summary>
    public static List<(Image Image, Vector2 Growth)> AskedDuring(Action script)
    {
        bool wasOn = SpareCores.WorkAhead;
        SpareCores.WorkAhead = true;
        var asked = new List<(Image Image, Vector2 Growth)>();
        try
        {
            ArtLibrary.TakePaintAhead(asked);
            asked.Clear();
            script();
            ArtLibrary.TakePaintAhead(asked);
        }
        finally
        {
            SpareCores.WorkAhead = wasOn;
        }
        return asked;
    }
}
