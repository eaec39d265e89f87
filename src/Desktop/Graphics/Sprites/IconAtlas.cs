using Silk.NET.OpenGL;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.Sprites;

/// <summary>
/// Pages of square cells, one icon to a cell. It grows by a page when every cell is taken, and gives back a page that
/// empties. An icon gets its place at once and its picture in <see cref="Refresh"/>, where the finer models of all the
/// icons added since are built side by side; the smaller levels of a page are made again there too, once for all.
/// </summary>
internal sealed class IconAtlas(GL gl, PictureCopy copy, IconPainter painter) : IDisposable
{
    private const int CellSize = 320;
    private const int CellsAcross = 4;
    private const int PageSize = CellSize * CellsAcross;

    // At the smallest level the gutter is still one pixel, so neighbours never bleed into each other.
    private const int SmallestLevel = 3;
    private const int Gutter = 1 << SmallestLevel;

    private readonly Dictionary<RenderTarget, int> _pages = [];
    private readonly Stack<(RenderTarget Page, Vector2 Corner)> _free = [];
    private readonly HashSet<RenderTarget> _changed = [];
    private readonly List<(Icon Icon, RenderTarget Page, Vector2 Corner, Rect Area)> _unpainted = [];
    private readonly Mipmaps _mipmaps = new(gl, copy, SmallestLevel);

    /// <summary>
    /// Makes a page before the first icon, which may be while other work is waited for: the first page, with the first
    /// use of the program that makes its smaller levels, takes the driver longer than any later one.
    /// </summary>
    public void AddFirstPage()
    {
        if (_pages.Count == 0)
            AddPage();
    }

    /// <inheritdoc cref="IconPainter.Prepare"/>
    public void Prepare(Icon icon) => painter.Prepare(icon);

    public Cell Add(Icon icon)
    {
        if (_free.Count == 0)
            AddPage();

        var (page, corner) = _free.Pop();
        _pages[page]++;
        var size = Vector2.Round(new Vector2(icon.Aspect, 1) / MathF.Max(icon.Aspect, 1) * (CellSize - 2 * Gutter));
        var area = new Rect(corner + new Vector2(Gutter), Vector2.Max(size, Vector2.One));
        _unpainted.Add((icon, page, corner, area));
        var picture = new SpritePicture(page.Texture, new Rect(area.Min / PageSize, area.Size / PageSize));
        return new Cell(picture, () => Vacate(page, corner));
    }

    /// <summary>
    /// Paints the icons added since, and brings the smaller levels of their pages up to date; due before anything
    /// samples them.
    /// </summary>
    public void Refresh()
    {
        if (_unpainted.Count == 0 && _changed.Count == 0)
            return;

        using var saved = new SavedState(gl);
        var models = painter.Models(_unpainted.ConvertAll(unpainted => unpainted.Icon));
        foreach (var ((icon, page, corner, area), model) in _unpainted.Zip(models))
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, page.Framebuffer);
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)corner.X, (int)corner.Y, CellSize, CellSize);
            Clear();
            painter.Paint(icon, model, page, area);
            _changed.Add(page);
        }

        _unpainted.Clear();
        foreach (var page in _changed)
            _mipmaps.Remake(page);

        _changed.Clear();
    }

    public void Dispose()
    {
        foreach (var page in _pages.Keys)
            page.Dispose();
        _mipmaps.Dispose();
        painter.Dispose();
    }

    private void AddPage()
    {
        using var saved = new SavedState(gl);
        var page = new RenderTarget(gl, hasDepth: false);
        page.Resize(PageSize, PageSize);
        _mipmaps.MakeRoom(page);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
        gl.Disable(EnableCap.ScissorTest);
        Clear();
        _mipmaps.Remake(page);
        _pages.Add(page, 0);
        for (var cell = 0; cell < CellsAcross * CellsAcross; cell++)
            _free.Push((page, new Vector2(cell % CellsAcross, cell / CellsAcross) * CellSize));
    }

    /// <summary>A page that has emptied is given back, unless it is the last.</summary>
    private void Vacate(RenderTarget page, Vector2 corner)
    {
        _free.Push((page, corner));
        if (--_pages[page] > 0 || _pages.Count == 1)
            return;

        var others = _free.Where(cell => cell.Page != page).Reverse().ToList();
        _free.Clear();
        foreach (var cell in others)
            _free.Push(cell);
        _unpainted.RemoveAll(unpainted => unpainted.Page == page);
        _changed.Remove(page);
        _pages.Remove(page);
        page.Dispose();
    }

    private void Clear()
    {
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>One icon's place. Disposing of it leaves the place to the next.</summary>
    internal sealed class Cell(SpritePicture picture, Action vacate) : IDisposable
    {
        public SpritePicture Picture => picture;

        public void Dispose() => vacate();
    }
}
