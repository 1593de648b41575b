namespace Porcelain.Engine.UI;

/// <summary>A stretch of a text shown in one colour; no colour means the text's own.</summary>
public readonly record struct TextRun(string Text, UiColor? Color);
