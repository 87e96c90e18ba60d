using System.Reflection;
using System.Text.Json;

namespace PlumTide.Dev;

/// <summary>Finds commands, checks, measures and journeys by their type, so that adding one is adding a file.</summary>
internal static class Discover
{
    /// <summary>Every class of the kind, in the order of their names.</summary>
    public static IEnumerable<Type> Types<T>(Assembly? assembly = null) =>
        (assembly ?? typeof(Discover).Assembly)
            .GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>One new instance of every class of the kind.</summary>
    public static List<T> All<T>(Assembly? assembly = null) =>
        [.. Types<T>(assembly).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!)];

    /// <summary>What a class is called on the command line: <c>PetRoomJourney</c> is "pet-room".</summary>
    public static string ShortName(Type type, string suffix) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(
            type.Name.EndsWith(suffix) ? type.Name[..^suffix.Length] : type.Name
        );

    /// <summary>Makes the sprites that the game composes in code known without starting it.</summary>
    public static void RegisterArtFamilies() => All<IArtFamily>(typeof(GameHost).Assembly).ForEach(ArtLibrary.Register);
}
