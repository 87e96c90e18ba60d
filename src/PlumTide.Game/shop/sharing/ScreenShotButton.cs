/*
 * Takes a picture of the screen, saves it and shows it in a window where it can be zoomed and
 * shared. Compose builds the windows and ties the header's button to OnClick, which runs
 * TakeScreenShot over several frames. That moves the front panel away, captures the screen, puts
 * the panel back and passes the PNG to Write. Present then fills the window and its share button,
 * or the failure notice opens. The flag click covers the time up to the capture, while zoomAnim
 * covers a running zoom.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shop;

/// <summary>Photographs the screen without its front panel, and shows the picture. Only the latest one is kept.</summary>
public sealed class ScreenShotButton(Header header) : Component
{
    private const string folderName = "SS";
    private const float PanelOffsetY = 10000;
    private const int textureHeight = 300;
    private const int ShutterFrames = 3;

    private static readonly Vector3 restPlace = new(0, 133, 0);
    /// <summary>
    /// The zoom filter sits at z -100, between the picture's resting 0 and this -200, so zooming
    /// carries the picture from one side of the filter to the other.
    /// </summary>
    private static readonly Vector3 zoomPlace = new(0, 46, -200);

    private MessageWindow screenShotWindow = null!;
    private MessageWindow failureWindow = null!;
    private ScreenShotShareButton screenShotShareButton = null!;
    private SceneObject preview = null!;
    private Sprite targetTexture = null!;
    private Sprite border = null!;
    private SceneObject zoomFilter = null!;
    private bool click;
    private bool zoom;
    private bool zoomAnim;

    public static string FolderPath => Path.Combine(ProfileFolder.Files, folderName);

    /// <summary>The part of the scene that the header was put in, which holds its other controls too.</summary>
    private SceneObject frontPanel => header.Object.Parent?.Parent ?? header.Object;

    public void OnClick()
    {
        // Presses are ignored while a capture is pending, so the panel is moved away only once;
        // TakeScreenShot clears the flag.
        if (click)
            return;
        click = true;
        Run(TakeScreenShot());
    }

    public void TextureZoom()
    {
        if (zoomAnim)
            return;
        (zoomAnim, zoom) = (true, !zoom);
        // The filter is shown in both directions, and ZoomEnd hides it after zooming out. ZoomEnd
        // follows the move, whose 0.5 seconds outlast the 0.4 of the scaling, so the next tap
        // counts only when both are done.
        zoomFilter.SetActive(true);
        Tween.MoveTo(preview, zoom ? zoomPlace : restPlace, 0.5f).Eased(Ease.OutQuart).Then(ZoomEnd);
        Tween.ScaleTo(preview, zoom ? 2 : 1, 0.4f).Eased(Ease.OutQuart);
    }

    protected override void Compose()
    {
        preview = Box(
                190,
                textureHeight,
                Picture("ui_card", 196, 320).Keep(out border),
                Picture("", 180, textureHeight).At(0, 2).Keep(out targetTexture)
            )
            .Pressable("Preview", Call(this, nameof(TextureZoom)))
            .At(0, restPlace.Y);
        zoomFilter = Dimmer().With(new TouchMessage { Clicked = TextureZoom }).At(0, 0, -100).Hidden();
        // The easel's offset of -133 cancels the picture's resting 133, so at rest the two add up
        // to 0 inside the box.
        Object.Add(
            Dialog(
                    "header.photo",
                    Column(
                        10,
                        Box(BodyWidth, 320, Node("Easel", zoomFilter, preview).At(0, -restPlace.Y)),
                        Text(size: 17, lines: 3).Keep(out Label caption),
                        Button("53", Tone.Go, width: 200, icon: "header_letter").With(screenShotShareButton = new())
                    )
                )
                .Keep(out screenShotWindow),
            Notice("header.photo", "photo.failed", lines: 2).Keep(out failureWindow)
        );
        screenShotWindow.textMesh = caption;
        header.screenShotButton.Calls(Call(this, nameof(OnClick)));
    }

    /// <summary>Returns the file's path, or nothing when it could not be written.</summary>
    private static string? Write(byte[] png)
    {
        string path = Path.Combine(FolderPath, $"{Clock.Now:yyyy-MM-dd-HH-mm-ss}.png");
        try
        {
            Directory.CreateDirectory(FolderPath);
            File.WriteAllBytes(path, png);
            // Older pictures go only after the new one is written, so a failed write keeps the
            // last one. Any other file in the folder is deleted too, so nothing else may be kept
            // there.
            foreach (string older in Directory.GetFiles(FolderPath).Where(file => file != path))
                File.Delete(older);
            Log.Info("path:" + path);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved: {error.Message}");
            return null;
        }
    }

    private IEnumerable<Wait> TakeScreenShot()
    {
        MainManager.PlaySound(MainManager.SoundType.Screenshot);
        frontPanel.Y -= PanelOffsetY;
        // The move shows only in frames drawn after it, so the capture waits for a few to pass.
        for (int frame = 0; frame < ShutterFrames; frame++)
            yield return Wait.NextFrame;

        byte[] png;
        try
        {
            png = ScreenCapture.Png(Screen.Area);
        }
        finally
        {
            // Done in finally, so that the panel returns and the button works again even when the
            // capture throws.
            frontPanel.Y += PanelOffsetY;
            click = false;
        }
        // A failed write skips the decoding, and either failure leads to the notice.
        if (Write(png) is { } path && BitmapImage.Decode(png) is { } picture)
            Present(picture, path);
        else
            failureWindow.Open();
    }

    private void Present(BitmapImage picture, string path)
    {
        // Scales the longer side to 300 and keeps the proportions: 1080 by 1920 gives 168.75 by
        // 300, truncated to 168 by 300, and the border becomes 184 by 320.
        var fitted = picture.Size * textureHeight / Math.Max(picture.Size.X, picture.Size.Y);
        (targetTexture.Image, targetTexture.Size) = (picture, Vector2.Truncate(fitted));
        border.Size = targetTexture.Size + new Vector2(16, 20);
        (zoom, preview.LocalPosition, preview.LocalScale) = (false, restPlace, Vector3.One);
        // The window may have been closed while zoomed, so each new picture starts at rest with
        // the filter off.
        zoomFilter.SetActive(false);
        (screenShotShareButton.text, screenShotShareButton.textureUrl) = (ShareKit.Invitation(Get("273")), path);
        screenShotWindow.text = $"{Get("273")}\n{Get("274")}";
        screenShotWindow.Open();
    }

    private void ZoomEnd()
    {
        zoomAnim = false;
        zoomFilter.SetActive(zoom);
    }
}
