/*
 * Holds the scene names used both in requests to SceneManager2 and in a scene class's Scene
 * attribute, so that the two spellings cannot drift apart.
 */
namespace PlumTide.Shell;

/// <summary>The scenes that the loader changes between.</summary>
public static class SceneName
{
    public const string Start = "Start";
    public const string Title = "Title";
    public const string Cage = "Cage";
    public const string StageSelect = "StageSelect000";
    public const string Stage = "Stage";
    public const string Race = "Race";
    public const string Ranking = "Ranking";
    public const string ModeSelect = "ModeSelect";
    public const string CreateStage = "CreateStage";
}
