/*
 * Converts between the engine's rows, which start at the bottom, and Skia's, which start at the
 * top. Rasterise gives premultiplied pixels: a PixelTexture has its own converted, while SVG and
 * encoded files are drawn on an upside-down canvas. EncodePng goes the other way by reversing the
 * rows as it copies, and DrawAsPng chains the two.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace LastBell.Desktop;

/// <summary>Between the engine's pictures, whose bottom row comes first, and SVG, PNG and JPEG.</summary>
static class Bitmaps
{
    /// <summary>The pixels with their colours multiplied by alpha. A picture that cannot be read is clear.</summary>
    public static uint[] Rasterise(Texture source)
    {
        if (source is PixelTexture written)
            return Array.ConvertAll(written.Pixels, Premultiply);

        using var bitmap = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Mirrors about the middle, so y becomes height - y. In a picture 100 high the top edge
        // lands at 100, and the first row read back is the picture's bottom one.
        canvas.Scale(1, -1, 0, source.Height / 2f);
        if (source is SvgTexture drawing)
            DrawSvg(drawing, canvas);
        else if (source is EncodedTexture file)
            DrawFile(file, canvas);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    public static byte[] EncodePng(PixelTexture picture, bool withAlpha)
    {
        var alpha = withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque;
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, alpha);
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // The span is the bitmap's own memory, so copying into it is what fills the picture. With
        // a height of 4, row 0 goes to row 3 and row 3 to row 0.
        for (int y = 0; y < picture.Height; y++)
            picture.Pixels.AsSpan(y * picture.Width, picture.Width).CopyTo(rows[((picture.Height - 1 - y) * picture.Width)..]);
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return file.ToArray();
    }

    public static byte[] DrawAsPng(Texture source)
    {
        var picture = new PixelTexture(source.Width, source.Height);
        // The colours arrive multiplied by alpha and the file is written as opaque, so see-through
        // parts come out as if laid over black.
        Rasterise(source).CopyTo(picture.Pixels, 0);
        return EncodePng(picture, withAlpha: false);
    }

    static uint Premultiply(uint rgba)
    {
        var c = Color.FromRgba(rgba);
        return c.A == 1 ? rgba : new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A).ToRgba();
    }

    static void DrawSvg(SvgTexture source, SKCanvas canvas)
    {
        using var svg = new SKSvg();
        try
        {
            // An empty page is turned away because its size is divided by below.
            if (svg.FromSvg(source.Svg) is not { CullRect: { IsEmpty: false } page } picture)
                return;
            // Each axis is stretched by itself to fill the texture: a page 50 wide in a texture
            // 100 wide is doubled. The offset on the next line is in page units, so it must follow
            // this scale.
            canvas.Scale(source.Width / page.Width, source.Height / page.Height);
            canvas.DrawPicture(picture, -page.Left, -page.Top);
        }
        catch (System.Xml.XmlException exception)
        {
            Log.Error($"The picture {source} is not well-formed SVG: {exception.Message}");
        }
    }

    static void DrawFile(EncodedTexture source, SKCanvas canvas)
    {
        using var image = source.Bytes.IsEmpty ? null : SKImage.FromEncodedData(source.Bytes);
        if (image is null)
            Log.Warning($"The picture {source} cannot be decoded.");
        else
            canvas.DrawImage(image, SKRect.Create(source.Width, source.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
