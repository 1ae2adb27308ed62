namespace Desktop;

internal enum RendererKind
{
    /// <summary>OpenGL where it starts, otherwise the CPU.</summary>
    Auto,
    Gl,
    Cpu,
}
