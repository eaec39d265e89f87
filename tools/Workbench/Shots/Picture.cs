using StbImageWriteSharp;

namespace Tarnhold.Workbench.Shots;

/// <summary>Pixels as the renderer gives them: four bytes each, the bottom row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>Lays pictures of one size out in rows, from the top left.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> cells, int columns)
    {
        var (width, height) = (cells[0].Width, cells[0].Height);
        var rows = (cells.Count + columns - 1) / columns;
        var sheet = Blank(width * Math.Min(columns, cells.Count), height * rows);
        foreach (var (index, cell) in cells.Index())
        {
            var (left, bottom) = (index % columns * width, (rows - 1 - index / columns) * height);
            for (var y = 0; y < height; y++)
                cell.Row(y).CopyTo(sheet.Row(bottom + y)[(left * 4)..]);
        }

        return sheet;
    }

    /// <param name="share">The part to keep, from 0 to 1 on each axis.</param>
    public Picture Crop(Rect share)
    {
        var part = Blank((int)(share.Width * Width), (int)(share.Height * Height));
        var (left, bottom) = ((int)(share.Min.X * Width), (int)(share.Min.Y * Height));
        for (var y = 0; y < part.Height; y++)
            Row(bottom + y).Slice(left * 4, part.Width * 4).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>Writes an opaque PNG file, and prints its name.</summary>
    public void Save(string file)
    {
        var topDown = new byte[Width * Height * 3];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                Row(Height - 1 - y).Slice(x * 4, 3).CopyTo(topDown.AsSpan((y * Width + x) * 3));
        }

        using var stream = File.Create(file);
        new ImageWriter().WritePng(topDown, Width, Height, ColorComponents.RedGreenBlue, stream);
        Console.WriteLine(file);
    }

    private static Picture Blank(int width, int height) => new(width, height, new byte[width * height * 4]);

    private Span<byte> Row(int y) => Pixels.AsSpan(y * Width * 4, Width * 4);
}
