using Korva.Desktop;

namespace Korva.Tests.Desktop;

/// <summary>
/// The sign atlas hands out room that never overlaps, keeps a clear gutter about each image, and gives room back
/// when images go, so that texts that keep changing never fill it up.
/// </summary>
public sealed class SignAtlasPackingTests
{
    private const int Gutter = SignAtlas.Gutter;

    [Fact]
    public void PlacesKeepTheirGuttersAndNeverOverlap()
    {
        var atlas = new SignAtlas(256);
        var random = new Random(7);
        var placed = new List<AtlasSlot>();
        while (atlas.Reserve(random.Next(1, 90), random.Next(1, 40)) is { } slot)
            placed.Add(slot);

        Assert.True(placed.Count > 20, $"only {placed.Count} images fitted");
        AssertApart(placed, 256);

        // Room for the gutters is part of what an image needs.
        Assert.NotNull(new SignAtlas(64).Reserve(64 - (2 * Gutter), 64 - (2 * Gutter)));
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(64 - (2 * Gutter) + 1, 10), (10, 64 - (2 * Gutter) + 1), (0, 10), (10, 0)])
            Assert.Null(new SignAtlas(64).Reserve(width, height));
    }

    [Fact]
    public void ALongRunOfChangingTextsStaysWithinTheAtlas()
    {
        // A new money text every third frame, each let go once unused, at heights that change as the camera zooms
        // and about a third of the atlas in use at the largest, beside a few labels that stay the whole time.
        var atlas = new SignAtlas();
        var random = new Random(11);
        var live = new List<(AtlasSlot Slot, int Until)>();
        var lasting = new List<AtlasSlot>();
        for (int i = 0; i < 12; i++)
            lasting.Add(atlas.Reserve(random.Next(60, 300), random.Next(12, 60))!);

        const int Frames = 40_000;
        for (int frame = 0; frame < Frames; frame++)
        {
            int height = 12 + (frame / 1500 % 7 * 6) + random.Next(0, 6);
            if (frame % 3 == 0)
            {
                AtlasSlot? slot = atlas.Reserve((int)(height * (1.5 + (random.NextDouble() * 3))), height);
                Assert.True(slot is not null, $"the atlas was full at frame {frame} with {live.Count} texts");
                live.Add((slot!, frame + SignImages.FramesKept + random.Next(1, 30)));
            }

            live.RemoveAll(entry =>
            {
                bool gone = entry.Until <= frame;
                if (gone)
                    atlas.Free(entry.Slot);
                return gone;
            });
            if (frame % 5000 == 0)
                AssertApart([.. lasting, .. live.Select(entry => entry.Slot)], SignAtlas.Side);
        }
    }

    [Fact]
    public void RowsLeftEmptyAreGivenToAnyHeight()
    {
        var atlas = new SignAtlas(128);
        var small = new List<AtlasSlot>();
        while (atlas.Reserve(20, 10) is { } slot)
            small.Add(slot);
        Assert.Null(atlas.Reserve(60, 60));

        // Freeing the rows in any order joins them up again, so one image as tall as the whole atlas fits.
        foreach (AtlasSlot slot in small.OrderBy(slot => (slot.Y * 7919) % 101))
            atlas.Free(slot);
        AtlasSlot? tall = atlas.Reserve(128 - (2 * Gutter), 128 - (2 * Gutter));
        Assert.NotNull(tall);
        Assert.Equal((Gutter, Gutter), (tall.X, tall.Y));
    }

    /// <summary>Every image with its gutter lies within the atlas, and no two of them overlap.</summary>
    private static void AssertApart(List<AtlasSlot> slots, int size)
    {
        foreach (AtlasSlot slot in slots)
        {
            Assert.True(slot.X >= Gutter && slot.Y >= Gutter && slot.X + slot.Width + Gutter <= size && slot.Y + slot.Height + Gutter <= size,
                $"{slot} leaves no gutter within the atlas");
        }

        for (int i = 0; i < slots.Count; i++)
        {
            for (int j = i + 1; j < slots.Count; j++)
            {
                (AtlasSlot a, AtlasSlot b) = (slots[i], slots[j]);
                bool apart = a.X + a.Width + (2 * Gutter) <= b.X || b.X + b.Width + (2 * Gutter) <= a.X ||
                    a.Y + a.Height + (2 * Gutter) <= b.Y || b.Y + b.Height + (2 * Gutter) <= a.Y;
                Assert.True(apart, $"{a} and {b} are closer than their gutters");
            }
        }
    }
}
