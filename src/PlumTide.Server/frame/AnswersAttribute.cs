namespace PlumTide.Server;

/// <summary>Marks a method that takes a <see cref="Request"/> and returns the object to send back as JSON.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AnswersAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>
    /// Answered only once every page of the database has been read, so that a damaged database is set aside before it
    /// takes or gives a player's backup.
    /// </summary>
    public bool AfterPageCheck { get; init; }
}
