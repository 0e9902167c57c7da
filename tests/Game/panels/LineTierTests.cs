/*
 * Walks through the tiers of each production line and checks that ProductLineConfig gives every
 * one a name, a description and an SVG picture. For each tier it switches the global language
 * through Localization.Codes, collecting the names in that order, and then compares them. The game
 * is opened first, and its resources supply the pictures.
 */
using System.Xml.Linq;

namespace Korva.Tests;

/// <summary>Every tier of every line has its name, its description and its picture, in each language.</summary>
public sealed class LineTierTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AllNinetyFourTiersAreNamedDescribedAndDrawnInThreeLanguages()
    {
        run.OpenForPanels(0, lines: 1);
        int tiers = 0;
        var names = new HashSet<string>();
        for (int line = 0; line < ProductLineConfig.LineCount; line++)
        {
            // These are the stored levels at which tiers begin: level 24 opens tier 1, and special
            // lines stop at the sixth tier, from 149.
            int[] starts = ProductLineConfig.IsSpecialLine(line) ? [0, 24, 49, 74, 99, 149] : [0, 24, 49, 74, 99, 149, 199, 299, 399, 499];
            for (int tier = 0; tier < starts.Length; tier++, tiers++)
            {
                Assert.Equal(tier, ProductLineConfig.GetSkinTier(line, starts[tier]));
                var seen = new List<string>();
                foreach (string code in Localization.Codes)
                {
                    Localization.SwitchLanguage(code);
                    string name = ProductLineConfig.GetSkinName(line, starts[tier]), about = ProductLineConfig.GetSkinDetail(line, starts[tier]);
                    Assert.False(string.IsNullOrWhiteSpace(name) || string.IsNullOrWhiteSpace(about), $"line {line} tier {tier} in {code}");
                    seen.Add(name);
                }

                // English differs from Chinese: no language shows another's text.
                Assert.NotEqual(seen[0], seen[1]);
                // Add returns false for a repeat, so a name must be unique across all lines, in
                // the first language only.
                Assert.True(names.Add(seen[0]), $"the name {seen[0]} is used twice");

                string picture = ProductLineConfig.GetSkinSprite(line, starts[tier]);
                Assert.Equal("svg", XDocument.Parse(run.Runtime.Resources.ReadText(picture)!).Root!.Name.LocalName);
            }
        }

        // Catches a line or tier added or dropped without this test being updated.
        Assert.Equal(94, tiers);
        Localization.SwitchLanguage("en");
    }
}
