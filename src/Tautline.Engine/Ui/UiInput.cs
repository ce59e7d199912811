namespace Tautline.Engine.Ui;

/// <summary>Hands the pointer to the buttons and scroll views under it.</summary>
internal sealed class UiInput
{
    private Button? held;
    private ScrollView? scrolled;
    private Vector2 lastPosition;

    public static SceneObject? WidgetAt(Vector2 point, Stage stage)
    {
        List<Canvas> screens = stage.Screens;
        for (int i = screens.Count - 1; i >= 0; i--)
        {
            if (screens[i].HitTest(point) is { } hit)
                return hit.Object;
        }

        return null;
    }

    public void Dispatch(Pointer pointer, Stage stage)
    {
        if (pointer.Wheel != 0)
            WidgetAt(pointer.WheelPosition, stage)?.GetInParents<ScrollView>()?.Turn(pointer.Wheel);
        if (pointer.Phase != TouchPhase.Began && pointer.BeganOn is { } widget && !(widget.Exists() && widget.ActiveInHierarchy))
            Abandon(pointer);
        switch (pointer.Phase)
        {
            case TouchPhase.Began:
                pointer.BeganOn = WidgetAt(pointer.Position, stage);
                held = pointer.BeganOn?.Get<Button>() is { TakesClicks: true } button ? button : null;
                held?.Pressed = true;
                scrolled = pointer.BeganOn?.GetInParents<ScrollView>();
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when scrolled is { CanScroll: true }:
                if (pointer.Phase == TouchPhase.Moved)
                    LetGo();
                scrolled.Drag(pointer.Position.Y - lastPosition.Y);
                break;
            case TouchPhase.Ended:
                scrolled = null;
                if (LetGo() is { TakesClicks: true } released && WidgetAt(pointer.Position, stage) == released.Object)
                    released.Click();
                break;
        }

        lastPosition = pointer.Position;
    }

    /// <summary>
    /// The widget that a touch began on has gone with its screen, as the home screen does in the tick that play starts: from
    /// then on the touch is the world's, so a quick click there still reaches the game.
    /// </summary>
    private void Abandon(Pointer pointer)
    {
        pointer.BeganOn = null;
        scrolled = null;
        LetGo();
    }

    private Button? LetGo()
    {
        Button? button = held;
        held?.Pressed = false;
        held = null;
        return button;
    }
}

public static class Widgets
{
    /// <summary>The widget that a touch at this point of the screen would land on, or null for the world.</summary>
    public static SceneObject? At(Vector2 point) => UiInput.WidgetAt(point, World.Current.Stage);
}
