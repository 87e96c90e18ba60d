namespace Luma;

/// <summary>Of all the objects that carry this, only the first stays.</summary>
public sealed class UniqueSceneObject : Singleton<UniqueSceneObject>;
