namespace Luma;

/// <summary>The base of the middle web client's replies.</summary>
public class CommonJsonObject
{
    public bool status;
    public bool eof;
}
