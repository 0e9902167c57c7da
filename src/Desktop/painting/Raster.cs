using SkiaSharp;

namespace Korva.Desktop;

/// <summary>A painted image and where it belongs, in its owner's own units with y down.</summary>
public sealed record Raster(SKImage Image, SKRect Place) : IDisposable
{
    public void Dispose() => Image.Dispose();
}
