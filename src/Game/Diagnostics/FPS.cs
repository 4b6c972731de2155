namespace Fennomir.Game.Diagnostics;

/// <summary>Counts frames over intervals of real time and keeps the rate of the last completed interval.</summary>
public sealed class FPS
{
    public float _UpdateInterval;
    public float _LastInterval;
    public int _Frames;
    public float _FPS;

    public FPS() => _UpdateInterval = 0.1f;

    public void Init()
    {
        _LastInterval = Time.RealtimeSinceStartup;
        _Frames = 0;
    }

    public void Update()
    {
        ++_Frames;
        if (Time.RealtimeSinceStartup > _LastInterval + _UpdateInterval)
        {
            _FPS = _Frames / (Time.RealtimeSinceStartup - _LastInterval);
            _Frames = 0;
            _LastInterval = Time.RealtimeSinceStartup;
        }
    }
}
