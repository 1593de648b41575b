using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>
/// The game's text faces and their glyph atlases. An atlas is made per pixel size, so text is drawn crisp at the
/// size it is shown, and it holds only the characters in use: ASCII, Latin-1 and Cyrillic from the start, and every
/// other character once a shown text brings it, which rebuilds the atlases. Each character is taken from the first
/// face that has it, at a size that gives every face the same em, on one baseline.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Atlases kept at once; a window dragged through many sizes starts over rather than piling them up.</summary>
    private const int AtlasLimit = 12;
    private const int Padding = 2;

    private readonly IReadOnlyList<FontFace> _faces;
    private readonly SortedSet<int> _codepoints = [];
    private readonly HashSet<int> _missing = [];
    private readonly Dictionary<int, GlyphAtlas> _atlases = [];
    // Drawn, not yet on the card.
    private readonly Dictionary<int, AtlasPixels> _drawnAhead = [];
    private readonly List<int> _toDraw = [];
    private readonly Action<string> _warn;
    private bool _stale;

    public FontLibrary(IReadOnlyList<FontFace> faces, Action<string> warn)
    {
        _faces = faces;
        _warn = warn;
        for (var c = 0x20; c <= 0x7E; c++) _codepoints.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) _codepoints.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) _codepoints.Add(c);
        foreach (var c in "–—‘’“”„…•№€") _codepoints.Add(c);
    }

    /// <summary>The game's faces: DejaVu Sans for Latin and Cyrillic, Droid Sans Fallback for Chinese.</summary>
    public static FontLibrary ForGame(Action<string> warn) =>
        new([FontFace.FromResource("DejaVuSans.ttf"), FontFace.FromResource("DroidSansFallbackFull.ttf")], warn);

    public IReadOnlyList<FontFace> Faces => _faces;

    /// <summary>The characters the atlases hold (or will hold at their next build).</summary>
    public IReadOnlyCollection<int> Codepoints => _codepoints;

    /// <summary>Characters asked for that no face has; each is reported once.</summary>
    public IReadOnlyCollection<int> Missing => _missing;

    /// <summary>Makes sure the characters of <paramref name="text"/> will be in the atlases.</summary>
    public void Require(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var c = rune.Value;
            if (c < 0x20 || _codepoints.Contains(c) || _missing.Contains(c)) continue;
            if (FaceFor(c) is null)
            {
                _missing.Add(c);
                _warn($"No font has a glyph for U+{c:X4} '{rune}'");
                continue;
            }
            _codepoints.Add(c);
            _stale = true;
        }
    }

    /// <summary>The atlas for text drawn <paramref name="pixelSize"/> pixels high, built on first use.</summary>
    public GlyphAtlas AtlasFor(int pixelSize)
    {
        if (_stale || (_atlases.Count >= AtlasLimit && !_atlases.ContainsKey(pixelSize)))
        {
            UnloadAtlases();
            _stale = false;
        }
        if (!_atlases.TryGetValue(pixelSize, out var atlas))
            _atlases[pixelSize] = atlas = Upload(_drawnAhead.Remove(pixelSize, out var drawn) ? drawn : Rasterize(pixelSize));
        return atlas;
    }

    /// <summary>
    /// Builds the atlases missing for these sizes at once, their glyphs drawn side by side on the processor's cores
    /// (the first screen needs half a dozen, which one after another held it up by some 20 ms), and sends those drawn
    /// ahead to the card. On the window's thread.
    /// </summary>
    public void Prepare(HashSet<int> pixelSizes)
    {
        if (_stale)
        {
            UnloadAtlases();
            _stale = false;
        }
        DrawMissing(pixelSizes);
        foreach (var (size, pixels) in _drawnAhead) _atlases[size] = Upload(pixels);
        _drawnAhead.Clear();
    }

    /// <summary>
    /// Before any atlas is built, on any thread: draws the glyphs of these sizes, for <see cref="Prepare"/> to send to
    /// the card, so the first screen's text is drawn while the window opens.
    /// </summary>
    public void DrawAhead(HashSet<int> pixelSizes)
    {
        if (_atlases.Count > 0) throw new InvalidOperationException("Glyphs are drawn ahead only before the first atlas is built");
        // Nothing built is stale yet; what was drawn ahead before new characters came is drawn again.
        if (_stale) DropDrawnAhead();
        _stale = false;
        DrawMissing(pixelSizes);
    }

    // Asked every frame, so it allocates nothing unless there is something to draw (the set is taken as itself, not
    // as an interface, so that going through it boxes nothing).
    private void DrawMissing(HashSet<int> pixelSizes)
    {
        _toDraw.Clear();
        foreach (var size in pixelSizes)
            if (!_atlases.ContainsKey(size) && !_drawnAhead.ContainsKey(size)) _toDraw.Add(size);
        if (_toDraw.Count == 0 || _atlases.Count + _drawnAhead.Count + _toDraw.Count > AtlasLimit) return;
        DrawSideBySide();
    }

    private void DrawSideBySide()
    {
        var drawn = new AtlasPixels[_toDraw.Count];
        Parallel.For(0, drawn.Length, i => drawn[i] = Rasterize(_toDraw[i]));
        for (var i = 0; i < drawn.Length; i++) _drawnAhead[_toDraw[i]] = drawn[i];
    }

    public void Dispose() => UnloadAtlases();

    private FontFace? FaceFor(int codepoint)
    {
        foreach (var face in _faces)
            if (face.Has(codepoint)) return face;
        return null;
    }

    private void UnloadAtlases()
    {
        foreach (var atlas in _atlases.Values) atlas.Dispose();
        _atlases.Clear();
        DropDrawnAhead();
    }

    private unsafe void DropDrawnAhead()
    {
        foreach (var pixels in _drawnAhead.Values)
        {
            Raylib.UnloadFontData((GlyphInfo*)pixels.Glyphs, pixels.GlyphCount);
            Raylib.MemFree((void*)pixels.Recs);
            Raylib.UnloadImage(pixels.Image);
        }
        _drawnAhead.Clear();
    }

    // The glyphs drawn and packed into one picture: the processor's part, which needs no window and may run on any thread.
    private unsafe AtlasPixels Rasterize(int pixelSize)
    {
        var primary = _faces[0];
        var parts = new List<(IntPtr Glyphs, int Count)>();
        var total = 0;
        foreach (var face in _faces)
        {
            var mine = _codepoints.Where(c => FaceFor(c) == face).ToArray();
            if (mine.Length == 0) continue;
            // Same em for every face; then move this face's glyphs onto the primary face's baseline.
            var faceSize = Math.Max(1, (int)MathF.Round(pixelSize * primary.EmShare / face.EmShare));
            var shift = (int)MathF.Round(pixelSize * primary.Ascent / (float)(primary.Ascent - primary.Descent)
                - faceSize * face.Ascent / (float)(face.Ascent - face.Descent));
            GlyphInfo* glyphs;
            fixed (byte* data = face.Data)
            fixed (int* codepoints = mine)
                glyphs = Raylib.LoadFontData(data, face.Data.Length, faceSize, codepoints, mine.Length, FontType.Default);
            if (glyphs is null) throw new InvalidOperationException($"{face.Name} could not be read at {faceSize} px");
            for (var i = 0; i < mine.Length; i++) glyphs[i].OffsetY += shift;
            parts.Add(((IntPtr)glyphs, mine.Length));
            total += mine.Length;
        }

        // One glyph array for all faces; the raylib font owns it from here and frees it when unloaded.
        var all = (GlyphInfo*)Raylib.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        var at = 0;
        foreach (var (glyphs, count) in parts)
        {
            Buffer.MemoryCopy((void*)glyphs, all + at, (long)(total - at) * sizeof(GlyphInfo), (long)count * sizeof(GlyphInfo));
            Raylib.MemFree((void*)glyphs);
            at += count;
        }

        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(all, &recs, total, pixelSize, Padding, 0);
        return new AtlasPixels(pixelSize, total, (IntPtr)all, (IntPtr)recs, image);
    }

    // The card's part, on the window's thread.
    private static unsafe GlyphAtlas Upload(AtlasPixels pixels)
    {
        var font = new Font
        {
            BaseSize = pixels.PixelSize,
            GlyphCount = pixels.GlyphCount,
            GlyphPadding = Padding,
            Glyphs = (GlyphInfo*)pixels.Glyphs,
            Recs = (Rectangle*)pixels.Recs,
            Texture = Raylib.LoadTextureFromImage(pixels.Image),
        };
        Raylib.UnloadImage(pixels.Image);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new GlyphAtlas(font);
    }

    private readonly record struct AtlasPixels(int PixelSize, int GlyphCount, IntPtr Glyphs, IntPtr Recs, Image Image);
}
