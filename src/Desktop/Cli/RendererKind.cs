namespace Chatterpup.Desktop.Cli;

/// <summary>How frames reach the window: Skia on the GPU through GL, or CPU raster shown through an SDL texture.</summary>
public enum RendererKind
{
    Gpu,
    Cpu,
}
