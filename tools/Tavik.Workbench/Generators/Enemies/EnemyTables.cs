using System.Reflection;

namespace Tavik.Workbench.Generators.Enemies;

/// <summary>The monster, enemy skill and enemy skill group tables, from the <see cref="Bestiary"/>.</summary>
public sealed class EnemyTables : IContentGenerator
{
    public Dictionary<string, string> Files()
    {
        Monster[] monsters = [.. Bestiary.All()];
        return new()
        {
            ["tables/Monster_sub1.json"] = Table([.. monsters.SelectMany(monster => monster.Rows()), .. Bestiary.Townsfolk()]),
            ["tables/SkillEnemy_sub1.json"] = Table(monsters.SelectMany(monster => monster.SkillRows())),
            ["tables/SkillEnemyGroup_sub1.json"] = Table(monsters.SelectMany(monster => monster.Groups)),
        };
    }

    private static string Table(IEnumerable<object> records) => TableText.Of(records.Select(Cells));

    // A number that is left out reads 0, which keeps these wide rows short.
    private static Dictionary<string, object?> Cells(object record) =>
        record.GetType().GetFields()
            .Where(field => !field.IsDefined(typeof(NoColumnAttribute)))
            .Select(field => (field.Name, Value: field.GetValue(record)))
            .Where(cell => cell.Value is not (0 or 0f))
            .ToDictionary(cell => cell.Name, cell => cell.Value is Vector3 offset ? new[] { offset.X, offset.Y } : cell.Value);
}
