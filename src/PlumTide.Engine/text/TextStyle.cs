namespace PlumTide.Engine;

/// <summary>Everything but the text that decides a layout. A box side or a line limit of 0 sets no bound.</summary>
internal readonly record struct TextStyle(
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    int MaxLines,
    float LineSpacing,
    bool ColorTags,
    TextScript Script
);
