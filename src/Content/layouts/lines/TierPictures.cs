using System.Globalization;
using System.Text;

namespace Korva.Content;

/// <summary>
/// The picture of each line at each tier: the trade's emblem set in a plaque that grows grander with the tier, from a
/// plain wooden board to a crowned crystal, each step adding to the outline (a ribbon, a laurel, wings, a crown) and
/// not only changing the colour. Drawn as SVG when the game is packaged, under <see cref="Folder"/>.
/// </summary>
internal sealed class TierPictures : IContentPack
{
    public const string Folder = "Sprites/Tiers/";

    /// <summary>The plaque of each of the ten grades: its light and dark face, its rim.</summary>
    private static readonly (string Light, string Dark, string Rim)[] Grades =
    [
        ("#E2B27A", "#B07A45", "#7A4E28"), ("#F2B27C", "#C26A33", "#80401A"), ("#F4F7FB", "#A9B7CA", "#6B7A90"),
        ("#FFE27A", "#E8A91C", "#9A6A08"), ("#FFE27A", "#E8A91C", "#9A6A08"), ("#9BF0B8", "#25A85A", "#11653A"),
        ("#9FD8FF", "#2C7FE0", "#184C94"), ("#FFA3A3", "#D8303A", "#86151F"), ("#D9B8FF", "#8C4FE0", "#4F2394"),
        ("#FFFFFF", "#7FE3FF", "#3A76C4"),
    ];

    /// <summary>Special lines have six tiers; they take these of the ten grades.</summary>
    private static readonly int[] SpecialGrades = [0, 2, 3, 5, 7, 9];

    public static string PathOf(int line, int tier) => $"{Folder}line{line}_{tier + 1}";

    /// <summary>By line, the picture of each tier.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Paths { get; } =
        [.. Enumerable.Range(0, ProductLineConfig.LineCount).Select(line =>
            (IReadOnlyList<string>)[.. Enumerable.Range(0, Tiers(line)).Select(tier => PathOf(line, tier))])];

    public void AddTo(ResourceStore store)
    {
        for (int line = 0; line < ProductLineConfig.LineCount; line++)
        {
            string emblem = Inner(store.ReadText(Icons.Line(line)) ?? "");
            for (int tier = 0; tier < Tiers(line); tier++)
            {
                int grade = ProductLineConfig.IsSpecialLine(line) ? SpecialGrades[tier] : tier;
                store.SetText(PathOf(line, tier), Draw(emblem, grade, tier + 1));
            }
        }
    }

    private static int Tiers(int line) => ProductLineConfig.IsSpecialLine(line) ? 6 : 10;

    /// <summary>What lies inside a drawing's outer element.</summary>
    private static string Inner(string svg)
    {
        int start = svg.IndexOf('>', StringComparison.Ordinal) + 1, end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return start > 0 && end > start ? svg[start..end] : "";
    }

    private static string Draw(string emblem, int grade, int stars)
    {
        (string light, string dark, string rim) = Grades[grade];
        var svg = new StringBuilder();
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"256\" height=\"256\" viewBox=\"0 0 256 256\">");
        svg.Append(CultureInfo.InvariantCulture,
            $"<linearGradient id=\"tierFace\" x2=\"0\" y2=\"1\"><stop stop-color=\"{light}\"/><stop offset=\"1\" stop-color=\"{dark}\"/></linearGradient>");
        svg.Append("<g stroke=\"#1B2947\" stroke-width=\"7\" stroke-linejoin=\"round\" stroke-linecap=\"round\">");
        if (grade >= 6)
            Wings(svg, light, dark);
        if (grade >= 4)
            Laurel(svg);
        Plaque(svg, grade, rim);
        if (grade >= 2)
            Ribbon(svg, grade);
        if (grade >= 8)
            Crown(svg, grade);
        svg.Append("</g>");
        svg.Append("<g transform=\"translate(68 58) scale(0.94)\">").Append(emblem).Append("</g>");
        Stars(svg, stars);
        return svg.Append("</svg>").ToString();
    }

    private static void Plaque(StringBuilder svg, int grade, string rim)
    {
        // The board is square and plain at first, a shield from the third grade on, a gem-cut octagon at the top.
        string shape = grade switch
        {
            < 2 => "<rect x=\"46\" y=\"40\" width=\"164\" height=\"164\" rx=\"22\" fill=\"url(#tierFace)\"/>",
            < 6 => "<path d=\"M128 30L212 56V132Q212 190 128 222Q44 190 44 132V56Z\" fill=\"url(#tierFace)\"/>",
            < 9 => "<circle cx=\"128\" cy=\"124\" r=\"90\" fill=\"url(#tierFace)\"/>",
            _ => "<path d=\"M92 32H164L218 86V158L164 212H92L38 158V86Z\" fill=\"url(#tierFace)\"/>",
        };
        svg.Append(shape);
        if (grade == 0)
            svg.Append("<path d=\"M60 90H196M60 150H196\" fill=\"none\" stroke=\"#8E5B30\" stroke-width=\"5\"/>");
        svg.Append(CultureInfo.InvariantCulture, $"<circle cx=\"128\" cy=\"124\" r=\"62\" fill=\"#FFFFFF\" fill-opacity=\"0.55\" stroke=\"{rim}\" stroke-width=\"6\"/>");
    }

    private static void Ribbon(StringBuilder svg, int grade)
    {
        string colour = grade >= 7 ? "#F0564A" : "#35A7F0";
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"M40 196H216L204 214L216 232H40L52 214Z\" fill=\"{colour}\"/>");
    }

    private static void Laurel(StringBuilder svg)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (int leaf = 0; leaf < 5; leaf++)
            {
                double angle = (200 - (leaf * 32)) * Math.PI / 180;
                double x = 128 + (side * 104 * Math.Cos(angle)), y = 132 + (104 * Math.Sin(angle) * -1);
                svg.Append(CultureInfo.InvariantCulture,
                    $"<ellipse cx=\"{x:0.#}\" cy=\"{y:0.#}\" rx=\"11\" ry=\"20\" fill=\"#6CCB5F\" stroke-width=\"5\" transform=\"rotate({side * (leaf * 30 - 60)} {x:0.#} {y:0.#})\"/>");
            }
        }
    }

    private static void Wings(StringBuilder svg, string light, string dark)
    {
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"M60 100Q8 84 4 40Q36 64 70 66Q24 40 26 8Q60 44 92 60Z\" fill=\"{light}\"/>");
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"M196 100Q248 84 252 40Q220 64 186 66Q232 40 230 8Q196 44 164 60Z\" fill=\"{dark}\"/>");
    }

    private static void Crown(StringBuilder svg, int grade)
    {
        svg.Append("<path d=\"M88 44L80 4L108 24L128 0L148 24L176 4L168 44Z\" fill=\"#FFD23F\"/>");
        if (grade >= 9)
            svg.Append("<circle cx=\"128\" cy=\"24\" r=\"8\" fill=\"#F0564A\" stroke-width=\"4\"/>");
    }

    /// <summary>One small star per tier along the ribbon's edge, so that the tier can be counted.</summary>
    private static void Stars(StringBuilder svg, int count)
    {
        const double step = 17;
        double first = 128 - ((count - 1) * step / 2);
        for (int star = 0; star < count; star++)
        {
            double x = first + (star * step);
            svg.Append(CultureInfo.InvariantCulture,
                $"<path transform=\"translate({x:0.#} 214)\" d=\"M0 -9L2.6 -3L9 -2.8L4 1.6L5.6 8L0 4.4L-5.6 8L-4 1.6L-9 -2.8L-2.6 -3Z\" fill=\"#FFE05C\" stroke=\"#1B2947\" stroke-width=\"2\"/>");
        }
    }
}
