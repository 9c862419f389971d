using Kelvadi.Content.Animals;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Player;

/// <summary>The footsteps, dust and splashes of the player's animal, and its flinch at a wound.</summary>
internal sealed class PlayerEffects(AnimalBody body) : Component, IStateListener
{
    // Four paws at a gallop come down too close together to be heard apart.
    private const float ShortestStep = 0.16f;
    private const float SplashInterval = 0.45f;
    private const float DustyForward = 2.4f;
    private const float BowWave = 0.35f;

    private readonly ParticleEmitter _trail = Effects.DustTrail.Draft().Get<ParticleEmitter>();
    private readonly ParticleEmitter _wake = Effects.Wake.Draft().Get<ParticleEmitter>();
    private Animal _animal = null!;
    private RpgPlayerController _player = null!;
    private double _nextStep;
    private int _health;

    public void OnState(string state, bool isEntered)
    {
        // A leap comes down as its state ends; a landing and a plunge do so as theirs begins.
        if (state == AnimalStates.Jump ? !isEntered : isEntered)
            KickUp();
    }

    protected override void WhenStarted()
    {
        // Another player's animal has no controller to tell what it is treading on.
        if (Object.Find<Animal>() is null)
        {
            Remove();
            return;
        }

        (_animal, _player) = (Object.Get<Animal>(), Object.Get<RpgPlayerController>());
        _health = _player.LS.CurrentHealth;
        _player.LS.onHealthChanged += FlinchIfHurt;
        body.Footfall += Step;
        _trail.Object.Spawn(Object);
        _wake.Object.Spawn(Object);
    }

    protected override void EveryFrame()
    {
        bool isAfoot = !_animal.IsInAir && !_animal.IsInWater;
        _trail.IsEmitting = isAfoot && _animal.speed > DustyForward;
        _wake.IsEmitting = _animal.swim || (_animal.IsInWater && !_animal.Stand);
        if (_animal.IsInWater)
            _wake.Object.Position = Object.ToWorld(Vector3.Forward * BowWave) with { Y = _animal.waterlevel };
    }

    private void Step(Vector3 paw)
    {
        if (Time.Elapsed < _nextStep || _animal.IsInAir || _animal.swim || _animal.Death)
            return;

        _nextStep = Time.Elapsed + (_animal.IsInWater ? SplashInterval : ShortestStep);
        if (_animal.IsInWater)
            _player.OnSwim();
        else
            _player.OnStepDown();
    }

    private void KickUp()
    {
        if (_animal.IsInWater)
            Effects.Splash.Spawn(Object.Position with { Y = _animal.waterlevel }, Quaternion.Identity);
        else if (!_animal.IsOffGround)
            Effects.Dust.Spawn(Object.Position, Object.Rotation);
    }

    private void FlinchIfHurt()
    {
        if (_player.LS.CurrentHealth < _health)
        {
            _animal.Damaged = true;
            _animal.SetIntID(0);
        }

        _health = _player.LS.CurrentHealth;
    }
}
