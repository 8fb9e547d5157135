using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>What kind of driver a context runs on.</summary>
internal static class Drivers
{
    extension(GL gl)
    {
        /// <summary>Whether the processor does the drawing, as on a machine without a graphics card.</summary>
        public bool IsSoftware => gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
    }
}
