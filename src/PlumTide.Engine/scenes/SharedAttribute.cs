namespace PlumTide.Engine;

/// <summary>Marks a class or field whose value a clone shares with its template instead of copying it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
