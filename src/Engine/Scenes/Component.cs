namespace ReruLumora.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a node.</summary>
public abstract partial class Component : INodePart
{
    public Node Node { get; internal set; } = null!;

    /// <summary>Off, the component gets no per-frame or late step and no input; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                FollowNode();
        }
    } = true;

    /// <summary>The own active flag of the component's node.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public bool IsShown => Node.IsShown;

    public bool IsDestroyed { get; private set; }

    public static implicit operator Node(Component component) => component.Node;

    public void RemoveNow()
    {
        Die();
        Node.Detach(this);
    }

    /// <summary>Runs once, when the node is first shown.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first per-frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the routines, animators and tweens of an update, before layout.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Runs only for a component whose creation step has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private protected virtual void OnAnimate() { }

    private protected virtual void OnHidden() { }
}
