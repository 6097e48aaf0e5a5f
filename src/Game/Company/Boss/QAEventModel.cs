/*
 * Copies a seasonal question's table row into properties when it is constructed, so a later change
 * to the row's fields does not show here. The answers' texts, rewards and results stay as flat
 * sets of three, matched by their number.
 */
namespace ReruLumora.Game.Company.Boss;

/// <summary>A seasonal question as the boss room holds it.</summary>
public sealed class QAEventModel(QAEventsData row)
{
    public int ID { get; } = row.id;
    public string Name { get; } = row.name;
    public string Desc { get; } = row.desc;
    public string Icon { get; } = row.icon;
    public string A1_I2 { get; } = row.a1_i2;
    public string A2_I2 { get; } = row.a2_i2;
    public string A3_I2 { get; } = row.a3_i2;
    public string A1reward { get; } = row.a1reward;
    public string A2reward { get; } = row.a2reward;
    public string A3reward { get; } = row.a3reward;
    public string ActiveSeason { get; } = row.activeseason;
    public string A1_Result { get; } = row.a1_result;
    public string A2_Result { get; } = row.a2_result;
    public string A3_Result { get; } = row.a3_result;
    /// <summary>
    /// The one value that can be replaced after construction; the others are fixed by the row.
    /// </summary>
    public string Result_Type { get; set; } = row.result_animation;
}
