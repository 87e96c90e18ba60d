namespace PlumTide.Social;

/// <summary>The way into a race: the choice of its grade, or the notice that today's races are used up.</summary>
public sealed class RaceEntry : Component
{
    private static readonly string[] grades = ["Easy", "Normal", "Hard"];

    public MessageWindow raceRedy = null!;
    public MessageWindow raceDaily = null!;

    public static int RacesLeft => Math.Max(0, DiamondShop.RaceDaily - SaveData.instance.data.raceDaily);

    public void Open() => (RacesLeft > 0 ? raceRedy : raceDaily).Open();

    /// <summary>Starts a race. A word that names no grade keeps the last one.</summary>
    public void PlayRace(string difficulty)
    {
        if (Array.IndexOf(grades, difficulty) is >= 0 and int grade)
            RaceModeManager.difficult = grade + 1;
        SceneManager2.instance.Load(SceneName.Race);
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "event.chooseRace",
                    Column(
                        12,
                        Icon("header_race", 96),
                        Label("event.racePoints", 17, lines: 2).Tinted(Theme.SoftInk),
                        Grade(0, Tone.Go),
                        Grade(1, Tone.Quiet),
                        Grade(2, Tone.Warn)
                    )
                )
                .Keep(out raceRedy),
            Notice("event.race", "event.noRacesLeft", lines: 2).Keep(out raceDaily)
        );

    private SceneObject Grade(int grade, Tone tone) =>
        Button($"event.race{grades[grade]}", tone, Call(this, nameof(PlayRace), grades[grade]), 260);
}
