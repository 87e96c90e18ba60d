namespace PlumTide.Shell;

/// <summary>Marks an object that is shown only on Android.</summary>
public sealed class AndroidOnlyActiveObject : Component;
