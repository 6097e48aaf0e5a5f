namespace ReruLumora.Game.UI.Toolkit;

/// <summary>Hides a scrollbar's handle while there is nothing to scroll.</summary>
sealed class IdleScrollbarHider : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Get<Scrollbar>() is { } bar)
            bar.Handle.Active = bar.Size < 1;
    }
}
