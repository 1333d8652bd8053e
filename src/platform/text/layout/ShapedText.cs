/*
 * Cuts a text into runs that share a font, shapes each with HarfBuzz and appends its glyphs,
 * scaled to ems, to one list. The constructor does all the work: FaceAt picks a font for each text
 * element, and AddRun closes the current run when the font changes. Each glyph's cluster indexes
 * the whole text and not its run, so layout and painting can get back from a glyph to its
 * character.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Korvelin.Platform;

/// <summary>A plain text turned into one long row of glyphs, each from the first font that has it.</summary>
internal sealed class ShapedText
{
    private readonly List<Glyph> _glyphs = [];

    public ShapedText(string text, Language language)
    {
        Text = text;
        Language = language;

        using var buffer = new Buffer();
        var start = 0;
        FontFace? runFace = null;
        for (var index = 0; index < text.Length; index += StringInfo.GetNextTextElementLength(text, index))
        {
            var face = FaceAt(index, runFace);
            // Elements without a face never merge, so each line break keeps a glyph to end its
            // line at: two breaks between a and b make four glyphs.
            if (face is null || face != runFace)
            {
                AddRun(buffer, runFace, start, index);
                (start, runFace) = (index, face);
            }
        }

        AddRun(buffer, runFace, start, text.Length);
    }

    public string Text { get; }

    public Language Language { get; }

    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    public bool HasMissingGlyphs { get; private set; }

    private FontFace? FaceAt(int index, FontFace? runFace)
    {
        // The first code point decides for the whole element, so an accent is shaped together with
        // its letter.
        Rune.DecodeFromUtf16(Text.AsSpan(index), out var rune, out _);
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return null;

        // The shaper makes up thin and no-break spaces for a font that lacks them.
        if (Rune.IsWhiteSpace(rune))
            return runFace ?? FontLibrary.Find(' ', Language);

        var face = FontLibrary.Find(rune.Value, Language);
        HasMissingGlyphs |= face is null;
        return face;
    }

    private void AddRun(Buffer buffer, FontFace? face, int start, int end)
    {
        if (start == end)
            return;

        if (face is null)
        {
            _glyphs.Add(new Glyph(null, 0, start, 0, default));
            return;
        }

        buffer.ClearContents();
        buffer.AddUtf16(Text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.Language = new HarfBuzzSharp.Language(Language.Tag);
        // Fills in only what is still unset, here the script.
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var em = 1f / face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var position = positions[i];
            // A thickened letter needs more room, and a mark, which has no advance, must stay above its letter.
            var room = position.XAdvance == 0 ? 0 : face.Thickening / 2;
            // At 1000 units per em, an advance of 600 and a thickening of 0.04 give an offset of
            // 0.02 and an advance of 0.62. A mark after it starts from that widened advance, so it
            // has already moved as far as its letter. HarfBuzz's y points up, hence the minus.
            var offset = new Vector2(position.XOffset * em + room, -position.YOffset * em);
            var (id, cluster) = ((ushort)infos[i].Codepoint, (int)infos[i].Cluster);
            _glyphs.Add(new Glyph(face, id, cluster, position.XAdvance * em + room, offset));
            // Glyph 0 is the font's sign for a character it lacks, such as an accent that FaceAt
            // did not look up.
            HasMissingGlyphs |= id == 0;
        }
    }
}
