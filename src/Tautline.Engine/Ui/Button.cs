namespace Tautline.Engine.Ui;

/// <summary>
/// Makes its widget clickable. Disabled or not interactable, it takes no click but still covers what is behind it.
/// </summary>
public sealed class Button : Component
{
    private const float PressedScale = 0.92f;
    private const float GiveSpeed = 1.6f;

    private Action? clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The part that gives when pressed; a child, so that tweens of the button's own scale are left alone.</summary>
    public SceneObject? Face { get; set; }

    public UiRect Rect => field ??= Object.Require<UiRect>();

    public bool TakesClicks => IsLive && Interactable;

    internal bool Pressed { get; set; }

    /// <summary>Binds a handler once, however often this is called with it.</summary>
    public Button OnClick(Action handler)
    {
        clicked -= handler;
        clicked += handler;
        return this;
    }

    internal void Click() => clicked?.Invoke();

    protected override void OnCreate() => Rect.BlocksPointer = true;

    protected internal override void Update()
    {
        float goal = Pressed ? PressedScale : 1;
        if (Face is not null && Face.Scale != goal)
            Face.LocalScale = Face.LocalScale.MoveTowards(new Vector2(goal), GiveSpeed * Time.Tick);
    }
}
