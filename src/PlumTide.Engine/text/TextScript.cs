namespace PlumTide.Engine;

/// <summary>Whose forms are used for the characters that Japanese and Chinese share. Latin text is the same in all.</summary>
public enum TextScript
{
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}
