/*
 * Edits a string in response to input events, with a caret counted in UTF-16 units and one
 * possible selection, the whole text. Apply sorts an event into typed text, a Control shortcut or
 * a plain key. Every change of the text goes through Replace, which ends in MoveTo and so drops
 * the selection.
 */
namespace Korvelin.Utilities;

/// <summary>A text being typed: its caret, select-all and the clipboard.</summary>
internal sealed class TextEdit(string text)
{
    public string Text { get; private set; } = text;

    public int Caret { get; private set; }

    public bool IsAllSelected { get; private set; }

    /// <summary>A secret is never put on the clipboard.</summary>
    public bool IsSecret { get; init; }

    private static ISystemShell Shell => Engine.Current.Host.Shell;

    /// <summary>
    /// Steps over a surrogate pair whole: after "a" and an emoji the caret is 3, and this gives 1.
    /// At 0 it stays 0.
    /// </summary>
    private int Previous => Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : Math.Min(Caret, 1));

    private int Following =>
        Math.Min(Caret + (Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : 1), Text.Length);

    public void MoveTo(int index)
    {
        // An index between the halves of a pair goes back to the pair's start, so that no later
        // edit cuts a character in two.
        var splitsPair = index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]);
        (Caret, IsAllSelected) = (splitsPair ? index - 1 : index, false);
    }

    /// <summary>Acts on a key or on typed text, and gives whether the text changed.</summary>
    public bool Apply(InputEvent input)
    {
        var before = Text;
        if (input is { Kind: InputKind.Text, Text: { } typed })
            Replace(Caret, Caret, typed);
        else if (input.Kind == InputKind.KeyDown && input.Modifiers.HasFlag(KeyModifiers.Control))
            RunShortcut(input.Key);
        else if (input.Kind == InputKind.KeyDown)
            Press(input.Key);
        // Moving the caret, selecting and copying give false, and so does pasting the same text
        // over a full selection.
        return Text != before;
    }

    private void Press(Key key)
    {
        if (key == Key.Backspace)
            Replace(Previous, Caret, "");
        else if (key == Key.Delete)
            Replace(Caret, Following, "");
        else if (key is Key.Left or Key.Right)
            MoveTo(key == Key.Left ? Previous : Following);
        else if (key is Key.Home or Key.End)
            MoveTo(key == Key.Home ? 0 : Text.Length);
    }

    private void RunShortcut(Key key)
    {
        // Cutting a secret skips the copy but still empties the text below.
        if (key is Key.C or Key.X && !IsSecret)
            Shell.Clipboard = Text;

        if (key == Key.A)
            (Caret, IsAllSelected) = (Text.Length, true);
        else if (key == Key.X)
            Replace(0, Text.Length, "");
        else if (key == Key.V)
            Replace(Caret, Caret, Shell.Clipboard);
    }

    private void Replace(int from, int to, string insert)
    {
        // With everything selected, the caller's range gives way to the whole text, so one
        // Backspace or typed letter replaces it all.
        if (IsAllSelected)
            (from, to) = (0, Text.Length);
        Text = Text[..from] + insert + Text[to..];
        MoveTo(from + insert.Length);
    }
}
