namespace Luma;

/// <summary>A caption for a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumLabelAttribute(string label) : Attribute
{
    public string Label => label;
}
