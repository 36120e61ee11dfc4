/*
 * Fills and opens the garage's message popup, and leads to it from the new-career panel:
 * CloseCareerCreatedParent opens the popup with the first-car text and then switches that panel
 * off.
 */
namespace Wexlund.Game.Garage;

public sealed record MessageLinks(Popup messageParent, Label messageLabel, Popup newCareerCreatedParent);

// The garage's message popup, and the panel for a new career that leads to it.
public sealed partial class MainGarageManager
{
    const string FirstCarMessage =
        "  This is your test car to help you start driving. Complete the available challenges and drive to the Car "
        + "Shop to buy your first car. Good luck!";

    [LinkedLater]
    public MessageLinks Messages { get; set; } = null!;

    public void CloseMessage() => Messages.messageParent.Close();

    public void CloseCareerCreatedParent()
    {
        OpenMessage(FirstCarMessage);
        DisableCareerCreatedParent();
    }

    /// <summary>
    /// Switches the object off directly instead of closing it as a popup, and on its own it
    /// dismisses the panel without a message.
    /// </summary>
    public void DisableCareerCreatedParent() => Messages.newCareerCreatedParent.Owner.SetActive(false);

    void OpenMessage(string message)
    {
        Messages.messageLabel.Text = message;
        Messages.messageParent.Open();
    }
}
