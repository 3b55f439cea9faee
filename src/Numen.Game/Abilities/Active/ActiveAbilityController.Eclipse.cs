/*
 * Plays out the eclipse: MakeEclipse changes atheism, finishes the running events, sets off the
 * eruptions and starts a darkening routine. PrepareEclipse has to run before it, since it decides
 * whether _cameraGrading is kept, and so which routine is used. Both routines last the same
 * nominal time and finish with EndUse, so the use closes whether or not the camera can be graded.
 */
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Utilities;
using Numen.Game.Events.Director;
using Numen.Game.World.Atheism;

namespace Numen.Game.Abilities.Active;

public sealed partial class ActiveAbilityController
{
    private const float EruptionSeconds = 3;
    private const int DarkeningSteps = 83;
    private const float DarkeningStepSeconds = 0.005f;

    private ColorGrading? _cameraGrading;

    private void PrepareEclipse()
    {
        var grading = Camera.Main?.Node.Get<ColorGrading>();
        grading?.Enabled = false;
        if (GLESVersion.IsSupport)
            _cameraGrading = grading;
        else
            grading?.Remove();
    }

    private void MakeEclipse()
    {
        AteismController.Instance.ChangeAteismProgress(
            Settings<Eclipse>(ActiveAbilityType.Eclipse).ChangeValue, playParticles: true);
        foreach (var running in EventController.Instance.GetActiveEvents())
            new InGameEvent(InGameEventType.Finish, running).Dispatch();
        MakeEclipseEffect();
    }

    private void MakeEclipseEffect()
    {
        foreach (var place in _config.PlacesForEclipseEffect)
        {
            var volcano = Pool.GetObject(PoolObjectType.VulcanoExplosion);
            volcano.Node.Position = place.WithZ();
            Pool.ReturnObjectWithDelay(volcano, EruptionSeconds);
        }

        // If the grading is already on, a second darkening would take a half-darkened saturation
        // for its starting value, so only the plain wait runs.
        StartRoutine(_cameraGrading is { Enabled: false } ? AnimateSaturation(_cameraGrading) : AnimateSaturationNotSupported());
    }

    private IEnumerable<Wait> AnimateSaturation(ColorGrading grading)
    {
        var sun = new EclipsedSun();
        Stage.Spawn(sun);
        float before = grading.Saturation;
        grading.Enabled = true;
        for (int step = 1; step <= 2 * DarkeningSteps; step++)
        {
            // Falls by one a step and climbs back: step 1 gives before - 1, step 83 gives before -
            // 83, step 166 gives before again.
            grading.Saturation = before - (DarkeningSteps - Math.Abs(step - DarkeningSteps));
            sun.Progress = step / (2f * DarkeningSteps);
            yield return Wait.Seconds(DarkeningStepSeconds);
        }

        grading.Enabled = false;
        sun.Node.Destroy();
        EndUse(ActiveAbilityType.Eclipse);
    }

    private IEnumerable<Wait> AnimateSaturationNotSupported()
    {
        // 2 * 83 steps of 0.005 seconds, about 0.83 seconds, to match the animated routine.
        yield return Wait.Seconds(2 * DarkeningSteps * DarkeningStepSeconds);
        EndUse(ActiveAbilityType.Eclipse);
    }
}
