namespace ReruLumora.Game.Cinema.Partners;

/// <summary>The saved state of one house of a partner chain.</summary>
public sealed class SimpleHouseModel
{
    public Worlds World;
    public int cinemaChainId;
    public int cinemaId; // from 1 within its chain
    public double incomeRate;
    public double tick; // seconds between payments
    public double releaseCharge; // percent that the chain keeps
    public List<SimulationEnum.MovieType> requirement = [];
    public int cleaningTime; // seconds
    public float admissionTime; // seconds
    public HouseState state = HouseState.WaitingStart;
    public ScriptModel scriptModel = null!; // an empty record stands for no movie
    public int floor;
    public int numOfFans;
    public int maxFans; // seats
    public int movieRemainingTime; // seconds
    public bool showMovieRedPoint;
    public int numOfRelease; // 1 during a movie's first showing

    public SimpleHouseModel() { }

    public SimpleHouseModel(OtherCinemaSetupData setup)
    {
        World = (Worlds)setup.world;
        cinemaChainId = setup.cinemachainid;
        cinemaId = setup.cinemaid;
        incomeRate = setup.incomerate;
        tick = setup.tick;
        releaseCharge = setup.releasecharge;
        requirement = [.. setup.requirement.Split(';').Select(genre => (SimulationEnum.MovieType)int.Parse(genre))];
        cleaningTime = setup.cleaningtime;
        admissionTime = setup.admissiontime;
        scriptModel = new ScriptModel();
        maxFans = HouseModel.StartingSeats;
    }

    /// <summary>A house on the same terms, without a movie, that shares nothing with this one.</summary>
    public SimpleHouseModel EmptyCopy()
    {
        var copy = (SimpleHouseModel)MemberwiseClone();
        (copy.requirement, copy.scriptModel) = ([.. requirement], new ScriptModel());
        return copy;
    }

    /// <summary>Takes over the chain's terms and keeps the showing as it is.</summary>
    public void UpdateData(SimpleHouseModel data)
    {
        incomeRate = data.incomeRate;
        tick = data.tick;
        releaseCharge = data.releaseCharge;
        requirement = [.. data.requirement];
    }
}
