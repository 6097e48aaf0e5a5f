namespace ReruLumora.Game.Studio.Popstars;

/// <summary>A popstar's ability in one genre, now and at the next level.</summary>
public sealed class PopstarMovieTypeValueByLv
{
    public SimulationEnum.MovieType movieType;
    public double currentLvTypeValue;
    public double nextLvTypeValue;
}
