namespace Luma.Android;

/// <summary>Keeps the object that carries the bridges through scene changes.</summary>
public sealed class AndroidManager : SingletonDontDestroy<AndroidManager>;
