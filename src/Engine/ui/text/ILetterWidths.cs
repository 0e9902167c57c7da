using System.Text;

namespace Korva.Engine;

/// <summary>Measures text: a real font for painting, or an estimate where there is none.</summary>
public interface ILetterWidths
{
    /// <summary>How far a character moves the pen, in font sizes.</summary>
    float WidthOf(Rune character, bool heavy);
}
