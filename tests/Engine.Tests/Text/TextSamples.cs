namespace Engine.Tests.Text;

/// <summary>A line in each of the game's languages, with the family list for it.</summary>
static class TextSamples
{
    public static readonly (string Language, string Text)[] Lines =
    [
        ("en", "Level 1 has begun – Continue"),
        ("vi", "Màn chơi đã bắt đầu – Tiếp tục"),
        ("ja", "ステージ１が始まりました"),
        ("ms", "Peringkat 1 telah bermula – Teruskan"),
        ("ko", "스테이지 1 시작 – 계속하기"),
        ("zh-TW", "第一關開始了，繼續前進"),
        ("es", "¡El nivel 1 ha comenzado! Continúa"),
        ("pt-BR", "A fase 1 começou – Continuar"),
        ("id", "Level 1 telah dimulai – Lanjutkan"),
        ("th", "ด่านที่ ๑ เริ่มแล้ว"),
        ("ru", "Уровень 1 начался – Продолжить"),
    ];
}
