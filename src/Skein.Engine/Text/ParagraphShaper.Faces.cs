using System.Text;
using HarfBuzzSharp;

namespace Skein.Engine.Text;

internal sealed partial class ParagraphShaper
{
    /// <summary>
    /// Picks the face and script of every character. Digits, spaces and marks stay with the face
    /// before them when it has them, so an Arabic phrase with its spaces is one run in one font.
    /// </summary>
    private void AssignFacesAndScripts(int start, ReadOnlySpan<char> text, FontFace?[] faces, Script[] scripts)
    {
        FontFace? previous = null;
        var script = Script.Common;
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out var used);
            used = Math.Max(1, used);
            var own = ScriptClassifier.Of(rune);
            var primary = fonts.Primary(bold[start + i]);
            FontFace? face;
            if (text[i] == TextContent.SpriteMark)
                face = null;
            else if (FontLibrary.NeedsNoGlyph(rune))
                face = previous ?? primary;
            else if ((own == Script.Common || own == Script.Inherited) && previous is not null
                && previous.IsBold == primary.IsBold && previous.HasGlyph(rune.Value))
                face = previous;
            else
                face = fonts.FaceFor(rune.Value, bold[start + i], languageTag) ?? primary;
            if (own != Script.Common && own != Script.Inherited)
                script = own;
            for (var u = 0; u < used; u++)
            {
                faces[i + u] = face;
                scripts[i + u] = own == Script.Common || own == Script.Inherited ? Script.Invalid : own;
            }
            if (face is not null)
                previous = face;
            i += used;
        }
        // Digits, spaces and marks take the script before them, or the first one after them.
        var last = Script.Invalid;
        for (var i = 0; i < text.Length; i++)
        {
            if (scripts[i] == Script.Invalid)
                scripts[i] = last;
            else
                last = scripts[i];
        }
        last = script;
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (scripts[i] == Script.Invalid)
                scripts[i] = last == Script.Invalid ? Script.Common : last;
            else
                last = scripts[i];
        }
    }
}
