namespace ReruLumora.Game.UI.Counters;

/// <summary>Keeps the label on its node showing an amount, and rewrites it only when that changes.</summary>
public sealed class AmountLabel(Func<double> amount) : Component
{
    double shown = double.NaN;

    protected override void OnUpdate()
    {
        if (amount() is var now && now != shown)
            Node.Get<Label>()!.Text = NumberFormatter.MinifyFormat(shown = now);
    }
}
