/*
 * Holds the timed effects as a list, each entry copied field by field from one table row. A field
 * added to the row type must be copied in the Param constructor too, or it keeps its default.
 */
namespace ReruLumora.Game.Items.Managers;

/// <summary>The catalogue of the managers' timed effects.</summary>
public sealed class ManagerEffectEntity
{
    public List<Param> Params = [];

    public ManagerEffectEntity()
    {
    }

    /// <summary>
    /// Keeps the order of the rows, and a repeated effectid gives two entries.
    /// </summary>
    public ManagerEffectEntity(IEnumerable<IdleManagerEffectData> rows) => Params = [.. rows.Select(row => new Param(row))];

    /// <summary>One effect.</summary>
    public sealed class Param
    {
        public int EffectID;
        public string EffectName = "";
        public string StringId = "";
        public int Area; // A ManagerArea.
        public string EffectDescription = "";

        public Param()
        {
        }

        public Param(IdleManagerEffectData row)
        {
            EffectID = row.effectid;
            EffectName = row.effectname;
            StringId = row.stringid;
            Area = row.area;
            EffectDescription = row.effectdescription;
        }
    }
}
