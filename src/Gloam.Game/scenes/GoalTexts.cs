/*
 * Pairs the English and Russian wording of each goal and copies the pairs into the goal objects
 * the game works with. A goal carries no number here: its place in the table, counted from zero,
 * is the number the level's goal triggers use.
 */
namespace Gloam.Game;

/// <summary>The goals of the "Game" scene, in play order. Goals 3, 6 and 11 are the checkpoints' goals.</summary>
internal static class GoalTexts
{
    /// <summary>
    /// Inserting or moving an entry renumbers the goals after it. Index 2, "Leave the flat",
    /// belongs to the trigger made with 2 at the flat door.
    /// </summary>
    public static readonly (string english, string russian)[] all =
    {
        ("Find a flashlight", "Найдите фонарик"),
        ("Take the car key, the flat key and your phone", "Возьмите ключ от машины, ключ от квартиры и телефон"),
        ("Leave the flat", "Покиньте квартиру"),
        ("Get into the house", "Проникните в дом"),
        ("Put the coloured cubes on their pads", "Поставьте цветные кубы на их платформы"),
        ("Find the basement key", "Найдите ключ от подвала"),
        ("Get out of the basement", "Выберитесь из подвала"),
        ("Find a weapon", "Найдите оружие"),
        ("Restore power to the elevator", "Подайте питание на лифт"),
        ("Find the keys to the hall and the bedroom", "Найдите ключи от зала и спальни"),
        ("Open the door to the elevator", "Откройте дверь к лифту"),
        ("Take the elevator down to the laboratory", "Спуститесь на лифте в лабораторию"),
        ("Lift the laboratory lockdown", "Снимите блокировку лаборатории"),
        ("Open the main gate", "Откройте главные ворота"),
        ("Escape through the main door", "Сбегите через главную дверь"),
    };

    /// <summary>
    /// Makes new objects on each call, so changing a returned list leaves the table as it was.
    /// </summary>
    public static List<LocalizedGoal> ToList() =>
        all.Select(g => new LocalizedGoal { englishText = g.english, russianText = g.russian }).ToList();
}
