namespace ReruLumora.Game.Cinema.Auditorium;

// The seats and the fans in them. They only show the record's fan count, and never change it.
public abstract partial class HouseView
{
    public const int sitPerRow = 5;
    public const int MostRows = 8;
    // Seen from behind, in the seat. The standing idle faces the viewer: seated fans would stand with their backs to
    // the film, each head over the row behind.
    const string SeatedAnimation = "Sit";

    /// <summary>The capacity in rows; a fraction of a row gets no seats.</summary>
    public float activeRow = 2;
    /// <summary>The seat that the next fan takes, counted from 1.</summary>
    public int currentSit = 1;
    public readonly List<List<FansAndSit>> sitFansList = [], sitList = [];
    /// <summary>The seats that fans may take: a list per row in use, an entry per fan's place in it.</summary>
    public readonly List<List<int>> sit2DList = [];
    public readonly List<Node> sitShadows = [], checkPoints = [];
    public readonly List<HouseFansAI> queueFans = [];

    readonly List<Node> rows = [];
    int rowsInUse;

    public float MaxSitOnUI => activeRow * sitPerRow;

    public int SeatsShown => sit2DList.Sum(row => row.Count);

    /// <summary>The fans in sight: a place in a row beyond the capacity may hold one, hidden with its row.</summary>
    public int FansSeated => sitFansList.Take(sit2DList.Count).Sum(row => row.Count(slot => slot.Active));

    public void SetUpHouse(int numOfRows)
    {
        ShowRows(numOfRows);
        sit2DList.Clear();
        ListSeats();
        ClearSit();
    }

    /// <summary>Seats the first fans of the record, row by row, all places of the template counted.</summary>
    public void SetUpFans(int numOfFans)
    {
        currentSit = numOfFans;
        var seated = 0;
        for (var row = 0; row < sitFansList.Count && seated < numOfFans; row++)
        {
            for (var sit = 0; sit < sitFansList[row].Count && seated < numOfFans; sit++, seated++)
                FansSitDown(row, sit, Skeletons.Get(HouseController.Instance.GetRandomFansSkin()));
        }
        if (seated == numOfFans && numOfFans > 0)
            currentSit = numOfFans + 1;
    }

    /// <summary>Takes the next seat; a full house answers its first one again.</summary>
    public (int Row, int Sit) PickSit()
    {
        if (currentSit <= 0)
            currentSit = 1;
        var n = currentSit;
        for (var row = 0; row < sit2DList.Count; row++)
        {
            if (n <= sit2DList[row].Count)
            {
                currentSit++;
                return (row, n - 1);
            }
            n -= sit2DList[row].Count;
        }
        return (0, 0);
    }

    public void FansSitDown(int row, int sit, SkeletonData? data)
    {
        var slot = sitFansList[row][sit];
        slot.Active = true;
        SetFansSkin(slot, data).Loop(SeatedAnimation);
    }

    public static Figure SetFansSkin(Node obj, SkeletonData? data)
    {
        var figure = obj.Find<Figure>()!;
        figure.Data = data;
        figure.Reset();
        return figure;
    }

    public void ClearSit()
    {
        foreach (var slot in sitFansList.SelectMany(row => row))
            slot.Active = false;
        currentSit = 1;
    }

    public void ClearQueue()
    {
        foreach (var fan in queueFans)
            fan.Node.Destroy();
        queueFans.Clear();
    }

    protected void Reseat(int numOfFans)
    {
        ClearSit();
        SetUpFans(numOfFans);
    }

    /// <summary>Spreads the rows over the whole floor, so that a small house looks as furnished as a large one.</summary>
    protected void ShowRows(int count)
    {
        const float LastRowY = -290, RoomiestFirstY = -130, TightestFirstY = -84, FirstScale = 0.94f, LastScale = 1.2f, Stagger = 12;
        rowsInUse = Math.Min(count, MostRows);
        var firstY = float.Lerp(RoomiestFirstY, TightestFirstY, (float)rowsInUse / MostRows);
        for (var i = 0; i < MostRows; i++)
        {
            var depth = (float)i / Math.Max(rowsInUse - 1, 1);
            var (y, scale) = (float.Lerp(firstY, LastRowY, depth), float.Lerp(FirstScale, LastScale, depth));
            rows[i].Active = sitShadows[i].Active = i < rowsInUse;
            rows[i].At(i % 2 == 0 ? Stagger : -Stagger, y).Scaled(scale);
            checkPoints[i].At(-scale * SeatPitch * (sitPerRow + 0.4f) / 2, y);
        }
    }

    /// <summary>Lists the seats of the rows in use that are not listed yet.</summary>
    protected void ListSeats()
    {
        while (sit2DList.Count < rowsInUse)
            sit2DList.Add([.. sitFansList[sit2DList.Count].Select(_ => 0)]);
    }

    protected void ShowSeats(string backPath, string armsPath)
    {
        foreach (var piece in sitList.SelectMany(row => row))
            piece.Node.Get<Image>()!.Show(piece.type == FansAndSit.SeatBack ? backPath : armsPath);
    }
}
