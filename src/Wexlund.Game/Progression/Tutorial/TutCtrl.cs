namespace Wexlund.Game.Progression;

/// <summary>
/// The garage's pointers: a chain from the Customize button to the list that holds a vinyl or a rim just won, and
/// one at the villa's button until the player has been there. A pointer that has reached its button stays on it.
/// </summary>
public sealed class TutCtrl : Component
{
    const float MoveSeconds = 0.3f;
    const float TapSeconds = 0.5f;
    const float VillaDelay = 0.3f;

    /// <summary>How far a pointer moves to show a tap.</summary>
    static readonly Vector3 Tap = new(-50f, 0f, 0f);

    Transform? followed;

    public required SceneObject objCustomBtn { get; init; }
    public required Transform customBtn { get; init; }
    public required Transform customBtnTargetTransform { get; init; }
    public required SceneObject objVinylBtn { get; init; }
    public required Transform vinylBtn { get; init; }
    public required Transform vinylsTargetTransform { get; init; }
    public required SceneObject objPlainBtn { get; init; }
    public required Transform plainBtn { get; init; }
    public required Transform plainBtnTargetTransform { get; init; }
    public required SceneObject objRimBtn { get; init; }
    public required Transform rimBtn { get; init; }
    public required Transform rimBtnTargetTransform { get; init; }

    /// <summary>Its own transform moves.</summary>
    public required SceneObject objVillaBtn { get; init; }

    public required Transform villaBtnTargetTransform { get; init; }

    IEnumerable<SceneObject> Pointers => [objCustomBtn, objVinylBtn, objPlainBtn, objRimBtn, objVillaBtn];

    /// <summary>Points at the Customize button, for a vinyl or a rim that has been won.</summary>
    public void Appear()
    {
        Owner.SetActive(true);
        Show(objCustomBtn);
        MoveTo(customBtn, customBtnTargetTransform);
    }

    public void OpenVilla()
    {
        Owner.SetActive(true);
        Show(objVillaBtn);
        followed = null;
        AfterReal(VillaDelay, () => MoveTo(objVillaBtn.Transform, villaBtnTargetTransform));
    }

    /// <summary>The Customize button was pressed.</summary>
    public void OpenCustomTut()
    {
        if (!IsShowing(objCustomBtn))
        {
            return;
        }

        if (TheManager.openGaraWith == OpenGaraWith.showSkin)
        {
            Show(objVinylBtn);
            MoveTo(vinylBtn, vinylsTargetTransform);
        }
        else
        {
            Show(objRimBtn);
            MoveTo(rimBtn, rimBtnTargetTransform);
        }
    }

    /// <summary>The Vinyls button was pressed.</summary>
    public void OpenVinyl()
    {
        if (!IsShowing(objVinylBtn))
        {
            return;
        }

        TapAndThen(
            vinylBtn,
            MoveSeconds,
            () =>
            {
                Show(objPlainBtn);
                MoveTo(plainBtn, plainBtnTargetTransform);
            }
        );
    }

    /// <summary>The family of plain vinyls was opened.</summary>
    public void OpenPainVinyl()
    {
        if (IsShowing(objPlainBtn))
        {
            TapAndThen(plainBtn, TapSeconds, Disappear);
        }
    }

    /// <summary>The Rims button was pressed.</summary>
    public void OpenRim()
    {
        if (IsShowing(objRimBtn))
        {
            TapAndThen(rimBtn, TapSeconds, Disappear);
        }
    }

    public void Disappear()
    {
        followed = null;
        Owner.SetActive(false);
    }

    // A button may slide, or its list be laid out again, after the pointer has come.
    protected override void OnLateFrame()
    {
        if (followed is not null && Pointers.FirstOrDefault(pointer => pointer.IsActive) is { } shown)
        {
            MovingPartOf(shown).Position = followed.Position;
        }
    }

    bool IsShowing(SceneObject pointer) => Owner.IsActive && pointer.IsActive;

    void Show(SceneObject pointer)
    {
        foreach (var other in Pointers)
        {
            other.SetActive(other == pointer);
        }
    }

    void MoveTo(Transform moving, Transform target)
    {
        followed = null;
        moving.TweenPosition(target.Position, MoveSeconds).Then(() => followed = target);
    }

    void TapAndThen(Transform moving, float seconds, Action next)
    {
        followed = null;
        moving.TweenPosition(moving.Position + Tap, seconds).Then(next);
    }

    Transform MovingPartOf(SceneObject pointer) =>
        pointer == objCustomBtn ? customBtn
        : pointer == objVinylBtn ? vinylBtn
        : pointer == objPlainBtn ? plainBtn
        : pointer == objRimBtn ? rimBtn
        : pointer.Transform;
}
