namespace Chatterpup.Engine.Diagnostics;

/// <summary>Where the engine and the app write diagnostic lines. Lines never change behaviour.</summary>
public interface ILog
{
    void Info(string line);

    /// <summary>Something was wrong (bad input, missing resource) and a safe default was used.</summary>
    void Warn(string line);
}
