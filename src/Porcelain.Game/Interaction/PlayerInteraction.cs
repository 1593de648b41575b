using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Hiding;

namespace Porcelain.Game.Interaction;

/// <summary>
/// Looks through the centre of the view for something usable, shows its prompt and uses it on E; with nothing usable
/// in view, a piece of furniture within the hands' reach gets its prompt.
/// </summary>
public sealed class PlayerInteraction : Component
{
    private static readonly Vector2 ViewCentre = new(0.5f, 0.5f);

    public Camera mainCam = null!;
    public float interactionDistance = 10f;
    public SceneObject interactionUI = null!;
    public Text interactionText = null!;

    /// <summary>The hands that open furniture, whose piece in reach gets the prompt when nothing usable is in view; may be unset.</summary>
    public SimplePlayerUse? furnitureUse;

    /// <summary>The player's hiding, whose prompt comes first while the player hides or aims at a place to hide; may be unset.</summary>
    public PlayerHiding? hiding;

    protected override void OnFrame() => InteractionRay();

    private void InteractionRay()
    {
        // The hiding takes E itself, after this step.
        if (hiding?.Prompt() is { } hidingPrompt)
        {
            interactionText.Value = hidingPrompt;
            interactionUI.SetActive(true);
            return;
        }
        var ray = mainCam.ViewportPointToRay(ViewCentre);
        if (PhysicsWorld.Of(Engine).Raycast(ray.Origin, ray.Direction, interactionDistance, out var hit)
            && hit.Collider.SceneObject.GetComponent<IInteractable>() is { } usable)
        {
            // Written before the use: the new prompt shows from the next frame.
            interactionText.Value = usable.GetDescription();
            if (Input.GetKeyDown(Key.E)) usable.Interact();
            interactionUI.SetActive(true);
            return;
        }
        // The furniture's own key and ray open it; this only says so.
        if (furnitureUse?.Aimed() is { } piece)
        {
            interactionText.Value = piece.GetDescription();
            interactionUI.SetActive(true);
            return;
        }
        interactionUI.SetActive(false);
    }
}
