namespace PlumTide.Shell;

/// <summary>Marks an object that belongs in its scene only on Android.</summary>
public sealed class AndroidOnlyObject : Component;
