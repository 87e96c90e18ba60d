using System.Reflection;

namespace PlumTide.Engine;

/// <summary>What one run of the engine starts from.</summary>
/// <param name="ProfileFolder">The folder that holds everything the player has saved.</param>
public sealed record Launch(string ProfileFolder)
{
    /// <summary>The assemblies whose <see cref="SceneAttribute"/> classes can be loaded by name.</summary>
    public IReadOnlyList<Assembly> SceneSources { get; init; } = [];

    /// <summary>
    /// Check, changing nothing, that the parts of the profile which the run writes can be written, and note what cannot
    /// (<see cref="Unwritable"/>). They run before anything of the profile is written.
    /// </summary>
    public IReadOnlyList<Action> Checks { get; init; } = [];

    /// <summary>
    /// Reads, from the save, the number of the last change that it kept with settings of its own. Settings drafted by
    /// that change and left beside their file by a run killed before they took its place are put there at the start;
    /// any other draft is thrown away. Asked only when a draft is there, once the checks have passed.
    /// </summary>
    public Func<int>? KeptChange { get; init; }

    /// <summary>
    /// Told of the settings file when it could not be read and has just been set aside, once its draft is settled, so
    /// that the game notes at once what its player is to be told: a run killed before it tells them still leaves a note.
    /// </summary>
    public Action<string>? KeptAside { get; init; }

    /// <summary>The seed of <see cref="Dice"/>; none gives a different game each time.</summary>
    public int? Seed { get; init; }

#pragma warning disable RS0030 // What Clock reads, unless a run sets its own.
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
}
