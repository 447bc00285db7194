using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Content.Finds;

/// <summary>Plays a sound when the player's car enters its object's volume.</summary>
internal sealed class Chime(AudioSource sound) : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer())
            sound.Play();
    }
}
