using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Input;

/// <summary>
/// The machine's accelerometer through SDL, where it has one. SDL reports proper acceleration in m/s²
/// (+9.8 on y when held upright); the engine wants gravity in g (−1 on y upright), hence the sign.
/// </summary>
internal sealed unsafe class AccelerometerSensor : IDisposable
{
    private SDL_Sensor* _sensor;

    private AccelerometerSensor(SDL_Sensor* sensor, string name)
    {
        _sensor = sensor;
        Name = name;
    }

    public string Name { get; }
    public SDL_SensorID Id => SDL_GetSensorID(_sensor);

    /// <summary>The first accelerometer, or null when the machine has none.</summary>
    public static AccelerometerSensor? OpenFirst()
    {
        using var ids = SDL_GetSensors();
        if (ids == null) return null;
        for (var i = 0; i < ids.Count; i++)
        {
            if (SDL_GetSensorTypeForID(ids[i]) != SDL_SensorType.SDL_SENSOR_ACCEL) continue;
            var sensor = SDL_OpenSensor(ids[i]);
            if (sensor != null) return new AccelerometerSensor(sensor, SDL_GetSensorName(sensor) ?? "accelerometer");
        }
        return null;
    }

    public static Vector3 ToGravity(float x, float y, float z) => new Vector3(x, y, z) / -SDL_STANDARD_GRAVITY;

    public void Dispose()
    {
        if (_sensor == null) return;
        SDL_CloseSensor(_sensor);
        _sensor = null;
    }
}
