/*
 * Sets OpenGL's state outright, without reading or remembering the old one, so the result is the
 * same whatever was drawn on the context before.
 */
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>Shorthands for OpenGL's state.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Undoes whatever Skia left set, and blends premultiplied colours.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The source is added whole because its colour already holds its alpha: half-clear white
        // is stored as 0.5 and adds 0.5, where a factor of SrcAlpha would add only 0.25.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left bound to the unit would override the filter and wrapping that
        // Texture sets on its own handle.
        gl.BindSampler(0, 0);
    }
}
