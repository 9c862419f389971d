/*
 * Builds the state graph that animators of the player's animal share. The states are nested in
 * groups, from _idling up to _whole, so that a transition or script given to a group covers
 * whatever is inside it. The constructor makes the groups and then lets the Add methods wire them
 * by theme. Input and scripts steer the graph through parameters: triggers such as OnJump start an
 * action, while IDInt and IDAction say which variant is meant. Several scripts and transitions
 * share IDInt, so its values must not collide.
 */
using Kelvadi.Content.Animals;
using static AnimalMotion.HashIDsAnimal;

namespace Kelvadi.Content.Player;

/// <summary>The animator graph of the player's animal: what it can do, and what can cut each thing short.</summary>
internal sealed class PlayerGraph
{
    /// <summary>Announced to an <see cref="IStateListener"/>, as are the jump and the swim by their own names.</summary>
    public const string Landing = "Land";

    /// <summary>
    /// The value of IDInt by which the script of _lie asks for sleep. It must differ from the other
    /// values that transitions here compare with IDInt.
    /// </summary>
    private const int Dozing = -101;
    /// <summary>
    /// Blend for actions that must answer at once; Slow is for changes of posture.
    /// </summary>
    private const float Snap = 0.07f;
    private const float Slow = 0.3f;

    private readonly AnimatorState _idle = new(AnimalStates.Idle, AnimalMotions.Idle);
    private readonly AnimatorState _move =
        new(AnimalStates.Locomotion, PlayerMotions.Locomotion) { Tag = AnimalStates.Locomotion };
    private readonly AnimatorState _eat = new("Eat", AnimalMotions.Eat);
    private readonly AnimatorState _grab = new("Grab", AnimalMotions.Grab);
    /// <summary>
    /// Carries the tag of a wound, so whatever asks for that tag treats a roar like a flinch.
    /// </summary>
    private readonly AnimatorState _roar = new("Roar", AnimalMotions.Roar) { Tag = AnimalStates.Damage };
    private readonly AnimatorState _hurt = new(AnimalStates.Damage, AnimalMotions.Hurt) { Tag = AnimalStates.Damage };
    private readonly AnimatorState _lieDown = new("Lie down", AnimalMotions.LieDown);
    private readonly AnimatorState _lie = new("Lie", AnimalMotions.Lie);
    private readonly AnimatorState _sleep = new(AnimalStates.Sleep, AnimalMotions.Sleep) { Tag = AnimalStates.Sleep };
    private readonly AnimatorState _land = new(Landing, PlayerMotions.Land);
    private readonly AnimatorState _bite = Blow("Bite", PlayerMotions.Bite);
    private readonly AnimatorState _swipe = Blow("Swipe", PlayerMotions.Swipe);
    private readonly AnimatorState _pounce = new("Pounce", PlayerMotions.Pounce) { Tag = AnimalStates.Attack };
    private readonly AnimatorState _jump = new(AnimalStates.Jump, PlayerMotions.Jump) { Tag = AnimalStates.Jump };
    private readonly AnimatorState _fall = new(AnimalStates.Fall, PlayerMotions.Fall);
    private readonly AnimatorState _swim = new(AnimalStates.Swim, PlayerMotions.Swim) { Tag = AnimalStates.Swim };
    private readonly AnimatorState _death = new(AnimalStates.Death, AnimalMotions.Death);
    private readonly AnimatorState _revive = new("Revive", AnimalMotions.GetUp);
    /// <summary>
    /// Membership decides what may interrupt what. Jumps and attacks start from _atEase, so a blow
    /// cannot be cut short by another blow or a leap, but a fall starts from _onGround and does cut
    /// it short.
    /// </summary>
    private readonly AnimatorGraph _idling, _resting, _flinching, _attacks, _atEase, _onGround, _alive, _whole;

    private PlayerGraph()
    {
        // Inner groups come before the outer ones that take them in, and all of them before the
        // Add methods, which use them as ends of transitions.
        _idling = new AnimatorGraph(_idle);
        _resting = new AnimatorGraph(_lieDown, _lie, _sleep);
        _flinching = new AnimatorGraph(_hurt);
        _attacks = new AnimatorGraph(_bite, _swipe);
        _atEase = new AnimatorGraph(_idling, _move, _resting, _flinching, _eat, _grab, _roar, _land, _revive);
        _onGround = new AnimatorGraph(_atEase, _attacks, _pounce);
        _alive = new AnimatorGraph(_onGround, _jump, _fall, _swim);
        _whole = new AnimatorGraph(_alive, _death);

        AddLifeAndWater();
        AddLeaps();
        AddFighting();
        AddEmotions();
        AddRest();
    }

    /// <summary>
    /// Scripts are added as factories and not as instances, so what a script remembers need not
    /// live in this shared graph.
    /// </summary>
    public static AnimatorGraph Shared { get; } = new PlayerGraph()._whole;

    /// <summary>
    /// The sound belongs to the state, but the hit is dealt at the motion's own Moment, so retiming
    /// the motion moves the hit along with it.
    /// </summary>
    private static AnimatorState Blow(string name, StanceMotion motion) =>
        new AnimatorState(name, motion) { Tag = AnimalStates.Attack, Scripts = { Sound(AudioClipsKeys.Attack) } }
            .At<IPlayerEvents>(motion.Moment, player => player.OnAttack(1f));

    private static Func<StateScript> Sound(string name, bool isCutShort = false) =>
        () => new SoundEffectStateBehaviour { AudioKey = name, IsStopOnExit = isCutShort };

    private static Func<StateScript> Announcing(string state) => () => new StateBehavior { State = state };

    private void AddLifeAndWater()
    {
        _alive.To(_death).On(Death);
        // Any movement forward or back raises the animal, so Vertical has to stay at exactly zero
        // for as long as it should lie dead.
        _death.To(_revive, Slow).When(parameters => parameters.Float(Vertical) != 0f);
        _revive.To(_move).After(0.8f);

        _alive.To(_swim, Slow).When(Swim);
        _swim.To(_move, Slow).Unless(Swim);
        // PlayerEffects ignores footfalls while the animal swims, so the stroke is reported from
        // here.
        _swim.At<IPlayerEvents>(0f, player => player.OnSwim()).Scripts.Add(Announcing(AnimalStates.Swim));

        _idle.To(_move, Snap).Unless(Stand);
        _move.To(_idling, Slow).When(Stand);
    }

    private void AddLeaps()
    {
        _onGround.Scripts.Add(() => new ActivateConstraintsBehaviors());
        // Both conditions must hold.
        _onGround.To(_fall).When(Fall).When(Airborne);
        _atEase.To(_jump, Snap).On(OnJump);

        _jump.Scripts.AddRange(Sound(AudioClipsKeys.Jump), Announcing(AnimalStates.Jump), () => new JumpBehavior
        {
            startJump = AnimalMotions.Jump.Moment,
            finishJump = 1f,
            TakeOffSpeed = PlayerMotions.TakeOffSpeed,
            FallRay = 2.5f,
            startEdge = 0.55f,
            finishEdge = PlayerMotions.Touchdown,
            GroundRay = PlayerAnimal.MarkerHeight,
        });
        // The exits follow the phase of the jump. From 0.5 it may end early on a ledge, from 0.7
        // it may turn into a fall over a drop, and from Touchdown it ends on any ground. The last
        // exit has no condition, so a jump that meets none of these still becomes a fall at 0.95.
        _jump.To(_move).After(0.5f).When(IDInt, JumpBehavior.OverLedge).Unless(Airborne);
        _jump.To(_fall, Slow).After(0.7f).When(IDInt, JumpBehavior.OverDrop).When(Airborne);
        _jump.To(_move).After(PlayerMotions.Touchdown).Unless(Airborne);
        _jump.To(_fall).After(0.95f);

        _fall.Scripts.Add(() => new FallBehavior());
        _fall.To(_land, Snap).Unless(Airborne);
        _land.Scripts.AddRange(() => new RecoverBehavior(), Announcing(Landing));
        _land.To(_move).After(0.35f);
    }

    private void AddFighting()
    {
        _atEase.To(_attacks, Snap).On(OnAttack);
        _attacks.Scripts.Add(() => new RandomBehavior { Range = 2 });
        // RandomBehavior picks the blow through IDInt: 2 enters at the swipe, anything else at the
        // bite, the first state of the group.
        _attacks.EnterAt(_swipe).When(IDInt, 2);
        // Cuts off the tail of the blow. The Moment of a blow has to come before this phase, or
        // its hit could be lost.
        _attacks.To(_move, 0.12f).After(0.62f);

        _atEase.To(_pounce, Snap).On(OnAttack2);
        _pounce.At<IPlayerEvents>(PlayerMotions.Pounce.Moment, player => player.OnPounce());
        // Announced as a jump, so PlayerEffects raises the dust when the pounce ends and not when
        // it begins.
        _pounce.Scripts.AddRange(Sound(AudioClipsKeys.AttackSpecial), Announcing(AnimalStates.Jump));
        _pounce.To(_move).After(0.8f);

        _atEase.To(_roar).When(Damaged).When(IDInt, AnimalPlayerInput.ROAR);
        // Roar and flinch share the Damaged flag and are told apart by IDInt. PlayerEffects sets
        // it to 0 for a wound, so ROAR must not be 0. A steered animal does not flinch, and so a
        // wound does not stop its run.
        _atEase.To(_flinching, Snap).When(Damaged).Unless(IDInt, AnimalPlayerInput.ROAR).Unless(Steered);
        _flinching.Scripts.Add(() => new DamagedBehavior());
        EndByItselfOrByMoving(_hurt, notBefore: 0f);
    }

    private void AddEmotions()
    {
        _roar.Scripts.Add(Sound(AudioClipsKeys.Roar, isCutShort: true));
        EndByItselfOrByMoving(_roar, notBefore: 0.2f);

        _atEase.To(_grab).When(HashIDsAnimal.Action).When(IDAction, AnimalPlayerInput.DRINK);
        EndByItselfOrByMoving(_grab, notBefore: 0.55f);

        // The button is held, so a meal begins whenever the animal has nothing else to do, and not just at the press.
        foreach (AnimatorNode free in (AnimatorNode[])[_idle, _move, _resting])
            free.To(_eat, Slow).When(IDAction, AnimalPlayerInput.EAT).Unless(Steered);

        _eat.To(_move).When(Steered);
        _eat.To(_idling, Slow).Unless(IDAction, AnimalPlayerInput.EAT);
    }

    private void AddRest()
    {
        _idling.Scripts.Add(() => new SleepBehavior());
        // Starts the idling over at the end of each cycle, since the wait before lying down is
        // measured in idle cycles.
        _idle.To(_idling, Slow).After(1f);

        // These take the order back, or the animal would lie down again at its next halt.
        _lieDown.Scripts.Add(() => new SleepBehavior());
        _move.Scripts.Add(() => new SleepBehavior());
        _atEase.To(_resting).When(IDInt, AnimalPlayerInput.LAY_DOWN).Unless(Steered);
        _lieDown.To(_lie).After(1f);
        // Lying repeats through the transition to itself below until LyingCyclesToSleep is
        // reached; then IDInt becomes Dozing and sleep follows.
        _lie.Scripts.Add(() => new SleepBehavior { Cycles = Handling.Tuned.LyingCyclesToSleep, transitionID = Dozing });
        _lie.To(_sleep, 1.2f).When(IDInt, Dozing);
        _lie.To(_lie).After(1f);

        _atEase.To(_sleep, 1.2f).When(HashIDsAnimal.Action).When(IDAction, AnimalPlayerInput.SLEEP).Unless(Steered);
        _sleep.Scripts.Add(Sound(AudioClipsKeys.Sleeping, isCutShort: true));
        _resting.To(_move, Slow).When(Steered);
    }

    /// <summary>
    /// Steering ends the state from notBefore on, and otherwise it runs to 0.9. A roar steered at
    /// phase 0.1 thus goes on until 0.2.
    /// </summary>
    private void EndByItselfOrByMoving(AnimatorState state, float notBefore)
    {
        state.To(_move).After(notBefore).When(Steered);
        state.To(_idling).After(0.9f);
    }
}
