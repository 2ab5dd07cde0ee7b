namespace Brasmoor.Engine;

/// <summary>The scene's ears: while none is enabled on an active object, sounds play silent.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Runtime.Audio.ListenerEnabledChanged(true);

    protected internal override void OnDisable() => Runtime.Audio.ListenerEnabledChanged(false);
}
