/*
 * Supplies the four strings of the storage-permission dialog from a table in memory. The overload
 * without a language asks QFBaseLanguageChecker for one and passes it to the other overload, which
 * does the lookup in Texts. GoogleOBBHandler stores the results and later hands them to
 * QFAndroidNativePopUpManager, where ok becomes the yes button and cancel the no button. The order
 * within a row is therefore a rule: all four values are strings, so two that are swapped still
 * compile and show up in the wrong place of the dialog.
 */
using QF.Base.Language;
using QF.Base.Language.Services;
using static QF.Base.Language.QFBaseLanguage;

namespace QF.Starter2.AndroidNative;

/// <summary>
/// The start-up dialog's texts in the device's language. They are built in, as the dialog shows before any language
/// file is read; a language without a row has the English.
/// </summary>
public static class QFAndroidNativePopUpLocalisation
{
    // csharpier-ignore
    private static readonly Dictionary<QFBaseLanguage, (string Heading, string MainText, string Ok, string Cancel)> Texts = new()
    {
        [English] = ("Why we need this permission", "This app needs this permission to access your device's storage so it can load downloaded game data, which may be required for this game to run properly.", "OK", "Cancel"),
        [ChineseSimplified] = ("我们为什么需要该权限？", "此应用需要访问该权限才能从设备的存储中加载已下载的游戏数据。如果不允访问许该权限，则此应用可能无法运行。", "决定", "取消"),
        [ChineseTraditional] = ("我們需要這個權限的原因", "應用程式需要此權限，才能運行您的儲存空間中已下載的遊戲資料。如果不允許權限，此應用程式可能無法正常運作。", "OK", "取消"),
        [Danish] = ("Hvorfor har vi brug for denne tilladelse", "Denne app har brug for denne tilladelse, så den kan indlæse downloadede spildata fra enhedens opbevaring. Hvis denne tilladelse ikke gives, vil appen muligvis ikke fungere.", "OK", "Annuller"),
        [Dutch] = ("Waarom we toestemming vragen", "Deze app heeft toestemming nodig om game gegevens van de opslag van je apparaat te downloaden. Als deze toestemming niet gegeven wordt, kan het zijn dat de app niet werkt.", "OK", "Annuleren"),
        [French] = ("Pourquoi nous avons besoin de cette permission ", "Cette appli requiert cette autorisation pour charger les données du jeu téléchargé depuis l'espace de stockage de votre appareil. Sans cette autorisation, il se peut que cette appli ne puisse pas fonctionner. ", "OK", "Annuler"),
        [German] = ("Warum wir diese Berechtigung brauchen", "Diese App benötigt deine Erlaubnis, um heruntergeladene Spieledaten aus deinem Gerätespeicher zu laden. Wird diese Erlaubnis nicht erteilt, funktioniert die App womöglich nicht.", "OK", "Abbrechen"),
        [Indonesian] = ("Alasan kami perlu izin ini", "Aplikasi memerlukan izin ini agar bisa memuat data game yang diunduh dari penyimpanan peranti kamu. Jika izin ini tidak diberikan, aplikasi mungkin tidak akan berfungsi.", "Oke", "Batal"),
        [Italian] = ("Perché abbiamo bisogno di questo permesso", "L'app richiede questa autorizzazione per poter caricare i dati dei giochi scaricati dalla memoria del dispositivo. Senza tale autorizzazione, l'app potrebbe non funzionare correttamente.", "OK", "Annulla"),
        [Japanese] = ("この権限が必要な理由", "お手持ちのデバイスのストレージからゲームデータをダウンロードするために、アプリにこちらを許可していただく必要があります。許可が与えられない場合には、アプリが機能しないことがあります。", "OK", "キャンセル"),
        [Korean] = ("이 권한이 필요한 이유", "이 앱은 기기의 저장 공간에서 게임 데이터를 다운 받기 위해 이 권한이 필요합니다. 이 권한이 주어지지 않으면 앱이 작동하지 못할 수도 있습니다.", "확인", "취소"),
        [Portuguese] = ("Para que precisamos desta permissão", "Este app precisa de permissão para carregar dados do jogo baixados para o disco de armazenamento do seu dispositivo. Se a permissão não for concedida, o app pode não funcionar.", "OK", "Cancelar"),
        [Russian] = ("Зачем нам нужны эти права доступа", "Это разрешение требуется приложению для загрузки скачанных игровых данных из памяти устройства. Если это разрешение не предоставить, приложение может не работать.", "OK", "Отмена"),
        [Spanish] = ("Por qué necesitamos este permiso", "Esta aplicación necesita este permiso para poder cargar datos del juego descargados desde el almacenamiento de tu dispositivo. Si no se concede este permiso, es posible que esta aplicación no funcione.", "OK", "Cancelar"),
        [Swedish] = ("Därför behöver vi denna behörighet", "Denna app behöver åtkomstbehörighet så att den kan ladda ner speldata från din enhets lagringsutrymme. Om denna behörighet inte ges kommer appen kanske inte att fungera.", "OK", "Avbryt"),
        [Turkish] = ("Bu izne ihtiyaç duymamızın sebebi", "Bu uygulamanın cihazının belleğinden indirilen oyun verilerini yükleyebilmesi için izne ihtiyacı var. Bu izin verilmezse, uygulama çalışamayabilir.", "Tamam", "İptal"),
    };

    /// <summary>
    /// Fills the four out values for the language that the checker reports at the time of the call;
    /// nothing is cached, so a second call asks again. On a Danish device cancel comes back as
    /// "Annuller" and ok as "OK", while a language missing from the table gives "OK" and "Cancel".
    /// </summary>
    public static void GetPopUpLocalisation(out string heading, out string mainText, out string ok, out string cancel)
    {
        QFLogger.Log("trying to get the device language");
        // The lookup behind this call evaluates Texts[English] as its fallback argument even when
        // the language has a row of its own. The English row must therefore stay: without it the
        // call would throw a KeyNotFoundException for each language, Danish and Japanese included,
        // and GoogleOBBHandler.Initialize would stop before it checks the permission. Other rows
        // can be added or removed freely, at the cost of falling back to English.
        GetPopUpLocalisation(QFBaseLanguageChecker.GetLanguage(), out heading, out mainText, out ok, out cancel);
    }

    /// <summary>The texts for a given language.</summary>
    public static void GetPopUpLocalisation(
        QFBaseLanguage language,
        out string heading,
        out string mainText,
        out string ok,
        out string cancel
    ) => (heading, mainText, ok, cancel) = Texts.GetValueOrDefault(language, Texts[English]);
}
