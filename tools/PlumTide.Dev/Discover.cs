using System.Reflection;

namespace PlumTide.Dev;

/// <summary>Finds commands, checks, measures and journeys by their type, so that adding one is adding a file.</summary>
internal static class Discover
{
    public static Assembly Game => Assembly.Load("PlumTide.Game");

    /// <summary>One new instance of every class of the kind, in the order of their names.</summary>
    public static List<T> All<T>(Assembly? assembly = null) =>
        [
            .. (assembly ?? typeof(Discover).Assembly)
                .GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
        ];

    /// <summary>Makes the sprites that the game composes in code known without starting it.</summary>
    public static void RegisterArtFamilies() => All<IArtFamily>(Game).ForEach(ArtLibrary.Register);
}
