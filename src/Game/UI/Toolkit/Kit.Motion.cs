namespace ReruLumora.Game.UI.Toolkit;

// Light and small movements.
public static partial class Kit
{
    /// <summary>A line of chasing bulbs across the width it is given.</summary>
    public static BulbStrip Bulbs() => new Node().Add(new BulbStrip()).FillWidth().Height(BulbStrip.BulbSize);

    /// <summary>Turning rays of light.</summary>
    public static Image Rays(float size, Color? color = null) => Icon("Rays", size).Tinted(color ?? Palette.Gold).Spinning();

    /// <summary>A patch of sky in which stars come and go.</summary>
    public static Node NightSky(int stars, float width, float height) => new Node().Sized(width, height).Having(new Starfield { Count = stars });

    /// <summary>A reward that pops in before rays and sparkles, which reach beyond its <paramref name="size"/>.</summary>
    public static Node Fanfare(float size, params Node[] reward)
    {
        const int Sparkles = 7;
        var light = Ui.Group(Rays(size * 1.3f), Icon("Glow", size).Tinted(Palette.Gold));
        for (var i = 0; i < Sparkles; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparkles);
            var reach = size * (i % 2 == 0 ? 0.44f : 0.56f);
            light.With(Icon("Sparkle", size * 0.11f).Tinted(i % 2 == 0 ? Color.White : Palette.Gold)
                .At(cos * reach, sin * reach).Pulsing(0.7f, seconds: 0.9f + i * 0.13f));
        }

        return Ui.Group(light, Ui.Sheet("Reward", reward).Having(new PopIn { From = 0.2f, Seconds = 0.45f })).Sized(size);
    }

    extension<T>(T part) where T : INodePart
    {
        /// <summary>Springs to its size whenever it is shown; only drawing sees it.</summary>
        public T PopsIn() => part.Having(new PopIn());

        public T Bobbing(float height = 10, float seconds = 1.4f) => part.Having(new IdleMotion { Bob = height, Seconds = seconds });

        public T Pulsing(float growth = 0.06f, float seconds = 1) => part.Having(new IdleMotion { Pulse = growth, Seconds = seconds });

        public T Swaying(float degrees = 6, float seconds = 1.6f) => part.Having(new IdleMotion { Sway = degrees, Seconds = seconds });

        public T Spinning(float secondsPerTurn = 14) => part.Having(new IdleMotion { Spins = true, Seconds = secondsPerTurn });
    }
}
