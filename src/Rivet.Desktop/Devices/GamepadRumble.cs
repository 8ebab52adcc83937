using Rivet.Platform.Haptics;
using SDL;
using static SDL.SDL3;

namespace Rivet.Desktop.Devices;

/// <summary>Haptics on the first attached game controller that has motors.</summary>
internal sealed unsafe class GamepadRumble : IHapticDevice, IDisposable
{
    private SDL_Gamepad* _gamepad;

    public GamepadRumble()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            ChooseGamepad();
        }
    }

    public bool IsSupported => _gamepad is not null;

    /// <summary>To be called whenever a controller comes or goes.</summary>
    public void ChooseGamepad()
    {
        Release();
        using var attached = SDL_GetGamepads();
        for (var index = 0; index < attached?.Count && !IsSupported; index++)
        {
            _gamepad = SDL_OpenGamepad(attached[index]);
            if (!SDL_GetBooleanProperty(SDL_GetGamepadProperties(_gamepad), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false))
            {
                Release();
            }
        }
    }

    // A controller has a heavy, slow motor and a light, fast one: the frequency is the balance between them.
    public void Rumble(float amplitude, float frequency, float duration)
    {
        if (IsSupported)
        {
            // To SDL a duration of 0 means without end.
            var milliseconds = (uint)Math.Max(duration * 1000, 1);
            SDL_RumbleGamepad(_gamepad, Strength(1 - frequency), Strength(frequency), milliseconds);
        }

        ushort Strength(float share) => (ushort)(Maths.Clamp01(amplitude) * Maths.Clamp01(share * 2) * ushort.MaxValue);
    }

    public void Stop() => Rumble(0, 0, 0);

    public void Dispose() => Release();

    private void Release()
    {
        if (IsSupported)
        {
            SDL_CloseGamepad(_gamepad);
            _gamepad = null;
        }
    }
}
