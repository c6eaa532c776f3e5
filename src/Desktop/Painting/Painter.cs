using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Paints a draw list with the graphics card, camera by camera.</summary>
sealed class Painter(DrawList list)
{
    static readonly Engine.Color bars = Engine.Color.FromBytes(5, 7, 18);

    readonly QuadPainter quads = new(list);
    readonly MeshPainter meshes = new();

    public void Clear()
    {
        Rlgl.DisableScissorTest();
        ClearTo(bars);
    }

    public void Paint(Letterbox letterbox)
    {
        var area = letterbox.Area;
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Clear();
        quads.BeginFrame();

        var isDepthWritten = false;
        foreach (var view in list.Views)
        {
            if (view.Camera.clear == CameraClear.Color)
            {
                ClipTo(view.Camera.PixelRect, letterbox);
                ClearTo(view.Camera.background);
            }

            var isDepthStale = isDepthWritten;
            var projection = Projection.Of(view.Camera);
            foreach (ref readonly var call in list.Calls.Slice(view.FirstCall, view.CallCount))
            {
                var depth = call.Page == null ? DepthMode.CutOut : call.Depth;
                if (isDepthStale && depth != DepthMode.Ignore)
                {
                    ClearDepth();
                    isDepthStale = isDepthWritten = false;
                }

                isDepthWritten |= depth == DepthMode.CutOut;
                UseDepth(depth);
                ClipTo(call.Clip, letterbox);
                if (call.Page == null)
                    meshes.Paint(list.Meshes.Slice(call.First, call.Count), projection);
                else
                    quads.Paint(call, projection);
            }
        }
    }

    static void ClipTo(Rect logical, Letterbox letterbox)
    {
        var box = letterbox.ToWindow(logical);
        if (box.Size == letterbox.Window)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
    }

    static void UseDepth(DepthMode mode)
    {
        if (mode == DepthMode.Ignore)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (mode == DepthMode.CutOut)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    static void ClearTo(Engine.Color color)
    {
        var bytes = PackedColor.Straight(color);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, byte.MaxValue);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
    }

    static void ClearDepth()
    {
        Rlgl.DisableScissorTest();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
