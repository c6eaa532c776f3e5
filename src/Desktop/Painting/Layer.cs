using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>A picture of the window's size that is painted apart and then laid on the window's.</summary>
/// <param name="hasDepth">Whether what is painted in it tests and writes depth of its own.</param>
sealed unsafe class Layer(bool hasDepth = false)
{
    uint framebuffer;
    uint texture;
    Vector2 size;
    bool failed;

    public uint Texture => texture;

    /// <summary>In pixels, as large as the window was when it was last begun.</summary>
    public Vector2 Size => size;

    /// <summary>Whether the layer holds a picture of the window's size, as painted last.</summary>
    public bool Holds(Vector2 window) => texture != 0 && window == size;

    /// <summary>Paints what follows into the layer, cleared to nothing; false if the driver offers no such picture.</summary>
    public bool Begin(Vector2 window)
    {
        // A window shrunk to nothing has no picture to make.
        if (failed || window.X < 1 || window.Y < 1 || (window != size && !Make(window)))
            return false;

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        return true;
    }

    /// <summary>Paints what follows into the layer over what it holds, which <see cref="Holds"/> must tell.</summary>
    public void Continue() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>Paints what follows into the window again.</summary>
    public static void End() => Rlgl.DisableFramebuffer();

    bool Make(Vector2 window)
    {
        Unload();
        var (width, height) = ((int)window.X, (int)window.Y);
        framebuffer = Rlgl.LoadFramebuffer();
        texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (framebuffer != 0 && texture != 0)
        {
            Rlgl.FramebufferAttach(
                framebuffer,
                texture,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );

            if (hasDepth)
                Rlgl.FramebufferAttach(
                    framebuffer,
                    Rlgl.LoadTextureDepth(width, height, true),
                    FramebufferAttachType.Depth,
                    FramebufferAttachTextureType.Renderbuffer,
                    0
                );

            // Laid on pixel for pixel, so nothing is blurred.
            var picture = new Texture2D { Id = texture, Mipmaps = 1 };
            Raylib.SetTextureFilter(picture, TextureFilter.Point);
            Raylib.SetTextureWrap(picture, TextureWrap.Clamp);
            size = window;
            if (Rlgl.FramebufferComplete(framebuffer))
                return true;
        }

        Log.Warning("The graphics driver cannot paint into a picture, so all is painted straight into the window.");
        Unload();
        failed = true;
        return false;
    }

    void Unload()
    {
        if (texture != 0)
            Rlgl.UnloadTexture(texture);
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        (framebuffer, texture, size) = (0, 0, Vector2.Zero);
    }
}
