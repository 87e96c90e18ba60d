namespace PlumTide.Shell;

/// <summary>A language that a device may be set to.</summary>
public enum SystemLanguage
{
    English,
    Japanese,
    Chinese,
}
