/*
 * Animates a prize card through one round. LayFaceDown must come first, as it restores the scale,
 * place and alpha that the last round changed; then the picked card gets Reveal and the others
 * Dismiss. The card only displays the prize it is handed, and pays nothing.
 */
namespace Wexlund.Game.Progression;

/// <summary>One of the shop's three cards.</summary>
public sealed class GiftCard : Widget
{
    const float TurnSeconds = 0.2f;
    const float PickedScale = 1.35f;

    public required Vector2 Place { get; init; }
    public required float RestingScale { get; init; }
    public required CanvasGroup Group { get; init; }

    /// <summary>The face with the prize, and its glow.</summary>
    public required SceneObject GiftSide { get; init; }

    public required SceneObject giftCashParent { get; init; }
    public required SceneObject giftDiamondParent { get; init; }
    public required Label Amount { get; init; }
    public required AudioSource Fanfare { get; init; }

    public void LayFaceDown()
    {
        // Running tweens are killed first, or they would go on to overwrite the scale and place
        // set here.
        Rect.KillTweens().LocalScale = new(RestingScale);
        Rect.AnchoredPosition = Place;
        (Group.Alpha, Group.IsInteractable) = (1f, true);
        GiftSide.SetActive(false);
    }

    public void Dismiss()
    {
        Group.IsInteractable = false;
        Rect.TweenScale(0f, 2f * TurnSeconds);
        Group.TweenAlpha(0f, 2f * TurnSeconds);
    }

    /// <summary>Moves to the middle and turns over.</summary>
    public void Reveal((int Amount, Money Money)? prize)
    {
        Group.IsInteractable = false;
        // Without a prize both comparisons are false, so neither picture shows and the amount
        // reads 0.
        giftCashParent.SetActive(prize?.Money == Money.cash);
        giftDiamondParent.SetActive(prize?.Money == Money.diamond);
        Amount.SetNumber(prize?.Amount ?? 0);
        Rect.TweenAnchoredX(0f, 2f * TurnSeconds);
        // The turn is faked by narrowing the card to no width. ShowPrize swaps the face at that
        // moment, when it can't be seen, and widens the card again.
        Rect.TweenScale(new Vector3(0f, PickedScale, 1f), TurnSeconds).Eased(Ease.InQuad).Then(ShowPrize);
    }

    void ShowPrize()
    {
        GiftSide.SetActive(true);
        Rect.TweenScale(PickedScale, TurnSeconds).Eased(Ease.OutBack);
        Fanfare.Volume = Saved.SoundFxVolume.Value;
        Fanfare.Play();
    }
}
