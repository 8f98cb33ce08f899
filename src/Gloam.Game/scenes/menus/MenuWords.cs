/*
 * Pairs the fixed captions on already built menus with their Russian by looking each label's
 * current text up in a table. Translate walks every Text under the given roots and passes each
 * match to Words.Both, which attaches a LocalizedText holding both languages. The English caption
 * on screen is itself the key, so Translate must run after the labels exist and while they still
 * show English. Labels created later are not picked up unless it is called again, and a repeat
 * call passes over the labels already paired.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The Russian of the fixed captions on the menus, the player's canvas and its panels, given once the scene
/// stands: every label that reads one of these English texts follows the language option from then on.
/// Texts the code rewrites while playing (on and off markers, numbers, key names) are not in the list.
/// </summary>
internal static class MenuWords
{
    /// <summary>
    /// Keys are compared character by character, so case, spaces and punctuation all count:
    /// "HARDCORE" and "Hardcore" are separate entries. When a caption is reworded where it is
    /// built, its key here has to change with it, or the label quietly stays English. A key listed
    /// twice would not throw, because the indexer form lets the later entry replace the earlier
    /// one.
    /// </summary>
    static readonly Dictionary<string, string> russian = new(StringComparer.Ordinal)
    {
        ["120 frames"] = "120 кадров",
        ["Ambient occlusion"] = "Затенение окружения",
        ["Back"] = "Назад",
        ["Camera effects"] = "Эффекты камеры",
        ["Choose a mode"] = "Выберите режим",
        ["Close"] = "Закрыть",
        ["Close a note"] = "Закрыть записку",
        ["Codes"] = "Коды",
        ["Combat"] = "Бой",
        ["Continue: checkpoint 1"] = "Продолжить: точка 1",
        ["Continue: checkpoint 2"] = "Продолжить: точка 2",
        ["Continue: checkpoint 3"] = "Продолжить: точка 3",
        ["Controls"] = "Управление",
        ["Crouch"] = "Присесть",
        ["Difficulty"] = "Сложность",
        ["Effects volume"] = "Громкость эффектов",
        ["Explore in peace: the creature stays away."] = "Исследуйте спокойно: существо не появится.",
        ["Extras"] = "Дополнительно",
        ["Fire"] = "Огонь",
        ["Flashlight"] = "Фонарик",
        ["Frame counter"] = "Счётчик кадров",
        ["Full screen"] = "Во весь экран",
        ["Game"] = "Игра",
        ["Game saved"] = "Игра сохранена",
        ["General"] = "Общие",
        ["Graphics and sound"] = "Графика и звук",
        ["HARDCORE"] = "ХАРДКОР",
        ["Hardcore"] = "Хардкор",
        ["High"] = "Высокие",
        ["Holster"] = "Убрать",
        ["Interact"] = "Действие",
        ["Invert mouse"] = "Инверсия мыши",
        ["Jump"] = "Прыжок",
        ["Key bindings"] = "Клавиши",
        ["Left mouse button"] = "Левая кнопка мыши",
        ["Light hints"] = "Подсказки",
        ["Loading"] = "Загрузка",
        ["Low"] = "Низкие",
        ["Map"] = "Карта",
        ["Medium"] = "Средние",
        ["Motion blur"] = "Размытие в движении",
        ["Mouse smoothing"] = "Сглаживание мыши",
        ["Move"] = "Движение",
        ["Movement"] = "Передвижение",
        ["Music volume"] = "Громкость музыки",
        ["Mute effects"] = "Без эффектов",
        ["Mute music"] = "Без музыки",
        ["New game"] = "Новая игра",
        ["No saved game yet."] = "Сохранённой игры пока нет.",
        ["No, I know the way"] = "Нет, я знаю дорогу",
        ["Normal"] = "Обычный",
        ["Pause"] = "Пауза",
        ["Phone shadows"] = "Тени на телефоне",
        ["Pistol"] = "Пистолет",
        ["Play"] = "Играть",
        ["Practice"] = "Тренировка",
        ["Quit"] = "Выйти",
        ["Quit the game?"] = "Выйти из игры?",
        ["Reload"] = "Перезарядка",
        ["Run"] = "Бег",
        ["Settings"] = "Настройки",
        ["Shadows"] = "Тени",
        ["Short hints on moving, looking and using things, shown as you go."] = "Короткие подсказки о движении, обзоре и предметах по ходу игры.",
        ["Show HUD"] = "Показывать интерфейс",
        ["Show the tutorial?"] = "Показать обучение?",
        ["Skip the tutorial"] = "Пропустить обучение",
        ["Something is waiting past the fence."] = "Что-то ждёт за забором.",
        ["Start screen"] = "Начальный экран",
        ["Stay"] = "Остаться",
        ["Textures"] = "Текстуры",
        ["The creature hunts you."] = "Существо охотится на вас.",
        ["Throw"] = "Бросить",
        ["Tooltips"] = "Подсказки к кнопкам",
        ["Tutorial"] = "Обучение",
        ["Tutorial skipped"] = "Обучение пропущено",
        ["Typed codes unlock hidden modes. The books hold the hints."] = "Набранные коды открывают скрытые режимы. Подсказки — в книгах.",
        ["Use"] = "Использовать",
        ["Vertical sync"] = "Вертикальная синхронизация",
        ["Very low"] = "Очень низкие",
        ["Video"] = "Видео",
        ["View distance"] = "Дальность обзора",
        ["What's new"] = "Что нового",
        ["Yes, show me"] = "Да, покажите",
    };

    /// <summary>Gives every listed caption under these roots its Russian; labels that already have both are left alone.</summary>
    public static void Translate(params Transform?[] roots)
    {
        foreach (var root in roots)
        {
            // Callers can pass the result of a lookup that found nothing; that root is skipped and
            // the rest are still translated.
            if (root == null) continue;
            // Panels that are closed at this moment are inactive, and without includeInactive
            // their captions would be missed.
            foreach (var label in root.gameObject.GetComponentsInChildren<Text>(includeInactive: true))
            {
                // A label that went through Words.Both carries its own pair, which may differ from
                // the table's, so the table must not overwrite it.
                if (label.GetComponent<LocalizedText>() != null) continue;
                // The label's text serves as both key and English side: "Play" becomes the pair
                // "Play" and "Играть". Text with no entry, such as a number, is left without a
                // LocalizedText and without a warning.
                if (russian.TryGetValue(label.text, out var words)) Words.Both(label, label.text, words);
            }
        }
    }
}
