namespace PlumTide.Server;

/// <summary>Marks a method that takes a <see cref="Request"/> and returns the object to send back as JSON.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AnswersAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
