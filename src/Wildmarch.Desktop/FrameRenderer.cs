/*
 * Draws through an SDL renderer tied to one window, with a single texture holding the pictures of
 * the current page. Render uploads the page's new patches, fits the viewport to the letterbox,
 * clears and draws the triangles; nothing shows until Present is called. ReadPixels reads back
 * what Render left in the viewport, so it belongs between the two. The renderer, the texture and
 * the page it was made for are kept from call to call.
 */
using SDL;
using Wildmarch.Engine.Graphics;
using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>Puts draw lists on a window.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    /// <summary>
    /// The name lists channels from a uint's highest bits down, so on a little-endian machine the
    /// bytes lie in memory as R, G, B, A.
    /// </summary>
    internal const SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private TexturePage? _page;
    private bool _verticalSync;

    public FrameRenderer(SDL_Window* window)
    {
        _renderer = SDL_CreateRenderer(window, (byte*)null);
        if (_renderer == null)
            throw PlatformException.Last("Nothing can be drawn on this display");
    }

    public string Name => SDL_GetRendererName(_renderer) ?? "";

    /// <summary>The batches of triangles handed to the graphics device so far.</summary>
    public long DrawCalls { get; private set; }

    /// <summary>Where the canvas lies in the window as it is now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            // Measured in pixels, not window units, and asked anew each time so that a resize
            // takes effect.
            int width, height;
            SDL_GetRenderOutputSize(_renderer, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    public void Render(DrawList list)
    {
        Upload(list.Texture);
        var box = Letterbox;
        var viewport = new SDL_Rect { x = box.X, y = box.Y, w = box.Width, h = box.Height };
        SDL_SetRenderViewport(_renderer, &viewport);
        // Clearing ignores the viewport, so the bars around the canvas get this colour too.
        SDL_SetRenderDrawColor(_renderer, 0x19, 0x12, 0x33, 0xff);
        SDL_RenderClear(_renderer);
        if (list.Indices.IsEmpty)
            return;
        DrawCalls++;
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // The cast needs Vertex to keep the exact memory layout of SDL_Vertex.
            SDL_RenderGeometry(_renderer, _texture, (SDL_Vertex*)vertices, list.Vertices.Length, indices, list.Indices.Length);
        }
    }

    /// <summary>Moves a page's new pictures to the graphics device, first making room for the page if it is new.</summary>
    public void Upload(TexturePage page)
    {
        if (page != _page)
            CreateTexture(page);
        while (page.TryTakePatch(out var patch))
        {
            // The pitch is in bytes: a patch 16 pixels wide has rows of 64.
            var place = new SDL_Rect { x = patch.X, y = patch.Y, w = patch.Width, h = patch.Height };
            fixed (uint* pixels = patch.Pixels.AsSpan())
                SDL_UpdateTexture(_texture, &place, (nint)pixels, patch.Width * sizeof(uint));
        }
    }

    public void Present(bool verticalSync)
    {
        if (verticalSync != _verticalSync)
            SDL_SetRenderVSync(_renderer, verticalSync ? 1 : 0);
        _verticalSync = verticalSync;
        SDL_RenderPresent(_renderer);
    }

    /// <summary>The play area as last rendered: RGBA pixels, row by row from the top.</summary>
    public uint[] ReadPixels(uint[]? reusable = null)
    {
        var frame = SDL_RenderReadPixels(_renderer, null);
        if (frame == null)
            throw PlatformException.Last("The picture cannot be read back");
        var (width, height) = (frame->w, frame->h);
        // The array is reused only if its length fits exactly, so callers must use the returned
        // one.
        var pixels = reusable?.Length == width * height ? reusable : new uint[width * height];
        fixed (uint* first = pixels)
            SDL_ConvertPixels(width, height, frame->format, frame->pixels, frame->pitch, RgbaBytes, (nint)first, width * 4);
        SDL_DestroySurface(frame);
        return pixels;
    }

    /// <summary>
    /// SDL frees a renderer's textures along with it.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private void CreateTexture(TexturePage page)
    {
        if (_texture != null)
            SDL_DestroyTexture(_texture);
        _page = page;
        _texture = SDL_CreateTexture(_renderer, RgbaBytes, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, page.Width, page.Height);
        if (_texture == null)
            throw PlatformException.Last("The graphics device has no room for the game's pictures");
        // Colours must already be multiplied by alpha: half-transparent white is stored as about
        // 128 in all four channels.
        SDL_SetTextureBlendMode(_texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }
}
