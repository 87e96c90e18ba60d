namespace Luma;

/// <summary>A reply that carries a count and a verdict.</summary>
public class UtilityJsonObject : CommonJsonObject
{
    public int count;
    public bool result;
}
