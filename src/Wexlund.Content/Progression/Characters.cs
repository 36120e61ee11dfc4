using Wexlund.Art.Kit;
using Wexlund.Art.People;
using Wexlund.Art.Portraits;
using Wexlund.Game.Progression;

namespace Wexlund.Content.Progression;

/// <summary>The three characters that a player can choose from.</summary>
static class Characters
{
    public static readonly IReadOnlyList<Portrait> Choices = [Portrait.Teo, Portrait.Mira, Portrait.Miso];

    static readonly Prop[] PropOfPose = [Prop.Spanner, Prop.Nozzle, Prop.Can, Prop.Cup, Prop.Phone];

    static readonly ListImageCharacter Pictures = new([
        .. Choices.Select(character => PropOfPose.Select(character.Holding).ToList()),
    ]);

    public static DataCharManager Holder() => new() { dataChars = Pictures };

    /// <summary>How the chosen character is dressed. Any index but 1 and 2 gives the third, as with the pictures.</summary>
    public static Outfit OutfitOf(int indexChar) => Outfit.Players[indexChar is 1 or 2 ? indexChar - 1 : 2];

    /// <summary>A modal with the chosen character on its stage.</summary>
    public static Popup Modal(string title, PosChar pose, Action? onClose, params Widget[] content)
    {
        var modal = Ui.Modal(title, Pictures.Get(1, pose), onClose, content).Having(out Image portrait, "Portrait");
        return modal.With(new ImageChar { pos = pose, img = portrait });
    }
}
