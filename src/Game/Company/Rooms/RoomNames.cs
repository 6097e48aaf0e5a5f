/*
 * Derives a room's studio test, text key and dialog name from its CompanyName alone, so that
 * enum's names, numbers and order must stay stable.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

/// <summary>What follows from a room's id.</summary>
public static class RoomNames
{
    extension(CompanyName room)
    {
        public bool IsStudio => room is >= CompanyName.Recording_Studio_1 and <= CompanyName.Recording_Studio_9;

        public string NameKey => $"CompanyID_{(int)room}";

        public string PanelName => $"{room}_Dialog";
    }
}
