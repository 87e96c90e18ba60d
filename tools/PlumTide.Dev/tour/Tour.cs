using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PlumTide.Dev;

/// <summary>Plays a journey in one window, which outlasts the journey's restarts of the game.</summary>
internal sealed record Tour(string Folder, string Language, float Zoom)
{
    /// <summary>The file in each journey's folder that names the dialogs it opened and those it passed by.</summary>
    public const string SightsFile = "sights.json";

    /// <summary>For each language, a country whose devices start in it.</summary>
    public static readonly Dictionary<string, string> Countries = new()
    {
        [LocalizeEnum.English] = "US",
        [LocalizeEnum.Japanese] = "JP",
        [LocalizeEnum.Chinese] = "CN",
        [LocalizeEnum.Taiwan] = "TW",
    };

    public void Play(Journey journey)
    {
        var album = Directory.CreateDirectory(Path.Combine(Folder, journey.Name));
        foreach (var stale in album.GetFiles("*.png"))
            stale.Delete();
        File.Delete(Path.Combine(album.FullName, SightsFile));

        using var window = OpenWindow();
        using var world = new PlayWorld { Country = Countries[Language] };
        // Each launch gets its own copy of the game's types, so only types of the platform can be handed across.
        var (device, folder, language) = (window.GraphicsDevice, album.FullName, Language);
        var sights = new Sights();
        world.OnLaunch = game =>
        {
            StartIn(language);
            new Photographer(device, folder).Follow(game);
            sights.Follow(game);
        };
        journey.Play(world);
        File.Delete(Path.Combine(folder, Photographer.LastSight));
        File.WriteAllText(Path.Combine(folder, SightsFile), JsonSerializer.Serialize(sights));
    }

    /// <summary>Gives a new profile its language, also when the journey skips the game's own start.</summary>
    private static void StartIn(string language)
    {
        if (Preferences.HasKey("Language0"))
            return;
        LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Normal);
        LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Button);
    }

    /// <summary>The window is square, so that it holds the screen in either orientation.</summary>
    private Xna.Game OpenWindow()
    {
        var window = new Xna.Game { IsFixedTimeStep = false };
        _ = new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = (int)(Screen.LongSide * Zoom),
            PreferredBackBufferHeight = (int)(Screen.LongSide * Zoom),
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        window.RunOneFrame();
        return window;
    }
}
