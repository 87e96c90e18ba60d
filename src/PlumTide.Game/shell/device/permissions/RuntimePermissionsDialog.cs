namespace LM;

/// <summary>The explanation that comes before a request, in one language.</summary>
public sealed record RuntimePermissionsDialog(
    SystemLanguage SystemLanguage,
    string Title,
    string Messsge,
    string Button
);
