namespace ReruLumora.Game.Scripts.Records;

/// <summary>What one role asks of its popstar.</summary>
public sealed class SpReqData
{
    public List<int> req_list = []; // empty, or just 0, asks nothing

    public SpReqData() { }

    public SpReqData(List<int> data) => req_list = data;
}
