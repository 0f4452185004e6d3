/*
 * Plants small sets of content with known mistakes, runs ContentCheck over them with chosen rules,
 * and looks for the telling words in the problems it returns. Each test passes just the rules it
 * needs and turns the problems into strings, which carry the file, the id and the name of the
 * rule. Sound entries stand beside the faulty ones, so that false alarms show too. The theories on
 * words and numbers call VerbTable and NumberReader directly, and CrimeNeeds is a rule made for
 * the first test.
 */
using Quorvale.Dev.Checks;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Tests.Dev;

public class ContentCheckTests
{
    /// <summary>
    /// Planted twice in the first test, once with a full stop and once with an exclamation mark, so
    /// the copy must be found despite the different ending.
    /// </summary>
    private const string Sentence = "The snowplough is parked in the courthouse lobby again, with its lights on";
    private const string Square =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'><path d='M0 0H1V1Z'/></svg>";

    [Fact]
    public void NamesFileAndIdOfEveryPlantedMistakeInOneRun()
    {
        // The weather file lacks a comma and cannot be parsed, yet the mistakes in all the other
        // files must still be reported in the same run.
        using var content = new TemporaryContent(
            ("data/weather/broken.json", "[{'id': '1' 'type': 'Snow'}]"),
            (
                "data/location/town.json",
                "[{'id': 'PLACE1', 'positionx': 1.5, 'positiony': 2}, {'id': 'PLACE2', 'positionx': 1}]"
            ),
            (
                "data/crime/a.json",
                "[{'id': 'CRIME1', 'type': '211', 'proffesionalism': 5, 'time_range': 'work', 'false_alarm': 1}]"
            ),
            (
                "data/crime/b.json",
                "[{'id': 'CRIME1', 'type': '211'}, {'id': 'CRIME2', 'type': '211', 'loot1': 'GOLD', 'time': 'noon'}]"
            ),
            ("data/text-quest/a.json", "[{'id': 'QUEST1', 'crime_id': 'CRIME2', 'a_fail': 'End15'}]"),
            ("data/game-parameters/a.json", "{'NumDay': 39}"),
            (
                "data/text/english/a.json",
                $"{{'Told': '{Sentence}.', 'Retold': '{Sentence}!', 'Brace': 'Pay {{money}}', 'Orphan': 'Hm'}}"
            ),
            (
                "data/text/english/b.json",
                "{'Told': 'Twice', 'Hint2': 'Built', 'CRIME2_TEXT': 'Required', 'Named': 'Literal'}"
            ),
            ("loots/Orphan.svg", Square),
            ("loots/goods.art", "RING: shelf night\nWATCH: shelf night")
        );
        // The literal 'Named' and the pattern Hint{n}, which covers Hint2, count as uses of those
        // texts. The misspelt id stands on the second line, hence Desk.cs:2 below.
        var source = new GameSource(
            ("Desk.cs", "Show(Texts.Get(\"Named\"), $\"Hint{n}\");\nShow(Texts.Get(\"Nmaed\"));")
        );

        // UnusedRule comes first although CrimeNeeds, the last, is what asks for CRIME2_TEXT. That
        // text must not be reported, so uses found by later rules have to count as well.
        var lines = ContentCheck
            .Run(
                content.Store,
                source,
                [
                    new UnusedRule(),
                    new RowRule(),
                    new CopiedRecipeRule(),
                    new TextRule(),
                    new ParametersRule(),
                    new NamedInCodeRule(),
                    new CrimeNeeds(),
                ]
            )
            .ConvertAll(problem => problem.ToString());

        // Each row holds words that must all occur in one and the same problem line, in any order.
        string[][] planted =
        [
            ["weather/broken.json"],
            ["location/town.json", "PLACE1", "positionx", "integer"],
            ["location/town.json", "PLACE2", "'positiony' is not in the json"],
            ["crime/a.json", "CRIME1", "nothing reads the key 'proffesionalism'"],
            ["crime/a.json", "CRIME1", "'work'", "TimeRanges"],
            ["crime/a.json", "CRIME1", "'false_alarm'"],
            ["crime/b.json", "CRIME1", "already taken", "crime/a.json"],
            ["crime/b.json", "CRIME2", "Invalid loot id: 'GOLD'"],
            ["crime/b.json", "CRIME2", "'noon'"],
            ["crime/a.json", "CRIME1", "text 'CRIME1_TEXT'"],
            ["crime/b.json", "CRIME2", "picture 'locations/CRIME2'"],
            ["crime/b.json", "CRIME2", "sound 'sounds/211'"],
            ["text-quest/a.json", "QUEST1", "OPTION A FAIL"],
            ["game-parameters/a.json", "NumDay", "no such parameter"],
            ["english/a.json", "Retold", "copy of 'Told'"],
            ["english/a.json", "Brace", "brace"],
            ["english/b.json", "Told", "already taken"],
            ["english/a.json", "Orphan", "nothing uses"],
            ["loots/Orphan.svg", "nothing uses"],
            ["loots/goods.art", "WATCH", "copy of 'RING'"],
            ["loots/goods.art", "RING", "nothing uses"],
            ["Desk.cs:2", "'Nmaed'"],
        ];
        Assert.All(planted, words => Assert.Contains(lines, line => words.All(line.Contains)));
        // These three are used by pattern, by rule and by literal. The colon after Named keeps the
        // check from matching the rule name NamedInCodeRule, which also appears in problem lines.
        Assert.All(
            ["Hint2", "CRIME2_TEXT", "Named:"],
            sound => Assert.DoesNotContain(lines, line => line.Contains(sound))
        );
    }

    [Fact]
    public void EveryLanguageIsCheckedForMissingTextsItemsLettersLengthsAndScenes()
    {
        // Against the English, Japanese lacks Only, has a Stray of its own and drops the tag of
        // Now. German runs to 271 letters where 270 are allowed, lacks scene T2 and adds a sound
        // cue to T1. Greet keeps its {0} in both languages.
        using var content = new TemporaryContent(
            (
                "data/text/english/a.json",
                "{'Greet': 'Hello, {0}!', 'Now': '<b>Now</b>', 'Only': 'Snow', 'CRIME1_DESC': 'A cat up the mast'}"
            ),
            ("data/text/japanese/a.json", "{'Greet': '{0}さん、麒は', 'Now': 'いま', 'Stray': 'ゆき'}"),
            ("data/text/german/a.json", $"{{'Greet': 'Hallo, {{0}}!', 'CRIME1_DESC': '{new string('Ä', 271)}'}}"),
            ("data/crime/a.json", "[{'id': 'CRIME1', 'type': '211'}]"),
            ("storyscenes/a.play", "== T1\n> office; odile\nOdile: One.\n== T2\n> office; odile\nOdile: Two."),
            ("storyscenes/german/a.play", "== T1\n> office; odile\nsound PhoneRing\nOdile: Eins.")
        );

        var lines = ContentCheck
            .Run(content.Store, new GameSource([]), [new TextRule(), new LanguageRule(), new CrimeRule()])
            .ConvertAll(problem => problem.ToString());

        string[][] planted =
        [
            ["english/a.json", "Only", "no Japanese text"],
            ["japanese/a.json", "Stray", "no English text"],
            ["english/a.json", "Now", "Japanese text has not the items and tags", "<b>"],
            ["Japanese", "PTSans_400Regular lacks 1", "麒"],
            ["Japanese", "Caveat_700Bold lacks 1"],
            ["crime/a.json", "CRIME1", "too long in German, where it may take 270"],
            ["storyscenes/a.play", "T2", "no German screenplay"],
            ["storyscenes/german/a.play", "T1", "other cues"],
        ];
        Assert.All(planted, words => Assert.Contains(lines, line => words.All(line.Contains)));
        // Guards against false alarms: Greet has its item everywhere, and the German letters, Ä
        // included, are in the fonts.
        Assert.DoesNotContain(lines, line => line.Contains("Greet") || line.Contains("German lacks"));
    }

    [Fact]
    public void ALengthIsMeasuredInALanguageThatNoEarlierRuleRead()
    {
        // Only the Spanish text is too long, by one letter. CrimeRule runs alone, so no TextRule
        // or LanguageRule has read the Spanish before it measures.
        using var content = new TemporaryContent(
            ("data/text/english/a.json", "{'CRIME1_DESC': 'A cat up the mast'}"),
            ("data/text/french/a.json", "{'CRIME1_DESC': 'Un chat en haut du mât'}"),
            ("data/text/german/a.json", "{'CRIME1_DESC': 'Eine Katze oben am Mast'}"),
            ("data/text/spanish/a.json", $"{{'CRIME1_DESC': '{new string('ñ', 271)}'}}"),
            ("data/crime/a.json", "[{'id': 'CRIME1', 'type': '211'}]")
        );

        var lines = ContentCheck
            .Run(content.Store, new GameSource([]), [new CrimeRule()])
            .ConvertAll(problem => problem.ToString());

        Assert.Contains(lines, line => line.Contains("CRIME1") && line.Contains("too long in Spanish"));
    }

    [Fact]
    public void EveryOptionInEveryLanguageCarriesAVerbOfItsOwnCharacteristicAndTheSniperHerName()
    {
        // In English, option A names the sniper though it tests Strength, B mixes in a Strength
        // verb, and C leaves her name out. In German, B has no Stealth word. The Japanese options
        // are all correct.
        using var content = new TemporaryContent(
            ("data/crime/a.json", "[{'id': 'CRIME0101', 'type': '211'}]"),
            (
                "data/text-quest/a.json",
                """
                [{
                  'id': 'QUEST0101_INITIAL', 'crime_id': 'CRIME0101',
                  'a_characteristic': 'Strength', 'a_success': 'End01', 'a_fail': 'End13',
                  'b_characteristic': 'Stealth', 'b_success': 'End01', 'b_fail': 'End13',
                  'c_characteristic': 'Sniper', 'c_success': 'End01'
                }]
                """
            ),
            (
                "data/text/english/a.json",
                "{'SniperName': 'Vesna Kroll', 'QUEST0101_INITIAL_A_TEXT': 'Wrestled him, then let Kroll watch', "
                    + "'QUEST0101_INITIAL_B_TEXT': 'Creep up and wrestle him', 'QUEST0101_INITIAL_C_TEXT': 'Take the shot'}"
            ),
            (
                "data/text/german/a.json",
                "{'SniperName': 'Vesna Kroll', 'QUEST0101_INITIAL_A_TEXT': 'Ihn zu Boden ringen', "
                    + "'QUEST0101_INITIAL_B_TEXT': 'Hinter ihn treten', 'QUEST0101_INITIAL_C_TEXT': 'Kroll schießen lassen'}"
            ),
            (
                "data/text/japanese/a.json",
                "{'SniperName': 'ヴェスナ・クロール', 'QUEST0101_INITIAL_A_TEXT': '力ずくで押さえる', "
                    + "'QUEST0101_INITIAL_B_TEXT': '忍び寄って取る', 'QUEST0101_INITIAL_C_TEXT': 'クロールに任せる'}"
            )
        );
        // The tables differ in their headings, and one has the dashed line under them while the
        // others do not; Parse has to take them all. The first column names the characteristic and
        // the second lists its words.
        var tables = new Dictionary<LanguageId, VerbTable>
        {
            [LanguageId.English] = VerbTable.Parse(
                "| Tests | Verbs | Keep clear of |\n|---|---|---|\n| Strength | wrestle-, heave | take |\n"
                    + "| Stealth | creep-, \"unseen\" | |\n| Shooting | shoot-, shot | |"
            ),
            [LanguageId.German] = VerbTable.Parse(
                "| Tests | Wörter | |\n| Strength | ringen, abringen | |\n| Stealth | -schleich-, leise | |"
            ),
            [LanguageId.Japanese] = VerbTable.Parse("| Tests | 語 | |\n| Strength | 力ずく | |\n| Stealth | 忍び | |"),
        };

        var lines = ContentCheck
            .Run(content.Store, new GameSource(), [new OptionWordsRule(tables)])
            .ConvertAll(problem => problem.ToString());

        string[] planted =
        [
            "'QUEST0101_INITIAL_A_TEXT' names the sniper",
            "'QUEST0101_INITIAL_B_TEXT' tests Stealth, but 'wrestle-' points to Strength",
            "'QUEST0101_INITIAL_C_TEXT' does not name the sniper",
            "'QUEST0101_INITIAL_B_TEXT' in German has no word for Stealth",
        ];
        Assert.All(planted, words => Assert.Contains(lines, line => line.Contains(words)));
        // No further problem may come from this rule, which rules out false alarms on the Japanese
        // texts. Problems raised under other names are let through.
        Assert.DoesNotContain(lines, line => line.Contains("OptionWordsRule") && !planted.Any(line.Contains));
    }

    /// <summary>
    /// A hyphen marks the side on which a word may go on: 'wrestle-' finds Wrestled but not
    /// Unwrestled, '-tragen' finds hinaustragen, and 'shot' without one does not find shots. Case
    /// is ignored, a doubled space breaks a phrase, and the Japanese and Korean words are found
    /// inside running text without any hyphen.
    /// </summary>
    [Theory]
    [InlineData("wrestle-", "Wrestled him flat", true)]
    [InlineData("wrestle-", "Unwrestled", false)]
    [InlineData("shot", "who gives him his shots?", false)]
    [InlineData("talk-", "Stalk him through the stacks", false)]
    [InlineData("reason with", "Reason  with him", false)]
    [InlineData("-schleich-", "Sich heranschleichen", true)]
    [InlineData("schleich-", "Sich heranschleichen", false)]
    [InlineData("-tragen", "Ihn hinaustragen", true)]
    [InlineData("-tragen", "zum Auftraggeber", false)]
    [InlineData("подкра-", "Подкрадывается сзади", true)]
    [InlineData("силой", "Силой", true)]
    [InlineData("忍び", "そっと忍び寄る", true)]
    [InlineData("설득", "문 너머로 설득한다", true)]
    public void AWordMatchesAWholeWordOrTheStemItsHyphensMark(string word, string text, bool found)
    {
        // The word is the table's only entry, so whatever PointedAt returns was found through it.
        var table = VerbTable.Parse($"| Tests | | |\n| Strength | {word} | |");
        Assert.Equal(found, table.PointedAt(text).Any());
    }

    [Fact]
    public void ACaseTextWhoseNumbersDifferFromTheEnglishFailsUnlessItsGlossaryConvertsTheUnit()
    {
        // The dial's 38 °F is about 3 °C and 0 °F about -18 °C, so the German story is right while
        // the Polish one keeps the zero. 600 yards is about 550 metres, so the Polish name is
        // right and the German one is not. The Polish description has three keys for two.
        using var content = new TemporaryContent(
            (
                "data/text/english/case-0001.json",
                "{'INV1_STORY': 'He turned the dial up to thirty-eight. He said zero.', "
                    + "'INV1_NAME': 'Six Hundred Yards', 'INV1_DESC': 'At half past ten, two keys.'}"
            ),
            (
                "data/text/german/case-0001.json",
                "{'INV1_STORY': 'Er drehte den Regler auf plus drei. Er sagte minus achtzehn.', "
                    + "'INV1_NAME': 'Sechshundert Meter', 'INV1_DESC': 'Um halb elf, zwei Schlüssel.'}"
            ),
            (
                "data/text/polish/case-0001.json",
                "{'INV1_STORY': 'Przekręcił pokrętło na plus trzy. Mówił zero.', "
                    + "'INV1_NAME': 'Pięćset pięćdziesiąt metrów', 'INV1_DESC': 'O wpół do jedenastej, trzy klucze.'}"
            )
        );
        // Each pair gives the English unit and the one that replaces it; for these a number must
        // change rather than stay.
        var units = new Dictionary<LanguageId, UnitChanges>
        {
            [LanguageId.German] = UnitChanges.Parse("| converted units | °F °C, yd m | |"),
            [LanguageId.Polish] = UnitChanges.Parse("| converted units | °F °C, yd m | |"),
        };

        var lines = ContentCheck
            .Run(content.Store, new GameSource(), [new CaseNumbersRule(units)])
            .ConvertAll(problem => problem.ToString());

        string[] planted =
        [
            "INV1_NAME: the German text's numbers differ from the English's: 600 kept where the text converts its unit",
            "INV1_STORY: the Polish text's numbers differ from the English's: 0 kept where the text converts its unit",
            "INV1_DESC: the Polish text's numbers differ from the English's: 2 lacking, 3 added",
        ];
        Assert.All(planted, words => Assert.Contains(lines, line => line.Contains(words)));
        // The exact count proves that correct conversions pass, as does 'halb elf', which names
        // the next hour but means half past ten.
        Assert.Equal(planted.Length, lines.Count(line => line.Contains("CaseNumbersRule")));
    }

    /// <summary>
    /// The expected numbers stand in reading order. A lone 'one' or 'ein' is not counted, since it
    /// may be a mere article, and half past ten counts as 10 even where the language says half of
    /// the eleventh. Numerals inside other words are skipped, as in the Japanese for June and
    /// turkey or the Chinese for Saturday, while 一百八 is read as 180.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.English, "a pulse of a hundred and eighty, forty-one turkeys", "180 41")]
    [InlineData(LanguageId.English, "Five and a half thousand gallons. Exactly one gallon.", "5500")]
    [InlineData(LanguageId.English, "$1,140 and 4.5 feet, at -3", "1140 4.5 -3")]
    [InlineData(LanguageId.German, "Fünfhundertfünfzig Meter, dreimal, kauft für acht ein", "550 3 8")]
    [InlineData(LanguageId.French, "cent quatre-vingts, moins dix-huit, un neuf", "180 -18 9")]
    [InlineData(LanguageId.Spanish, "treinta y ocho y seiscientos", "38 600")]
    [InlineData(LanguageId.Italian, "centottanta, seicento", "180 600")]
    [InlineData(LanguageId.Portuguese, "Emil comprou trinta e oito", "38")]
    [InlineData(LanguageId.Russian, "в половине одиннадцатого, тысяч десять раз, трое", "10 10000 3")]
    [InlineData(LanguageId.Polish, "o ósmej, dziewięcioro gości, sto osiemdziesiąt", "8 9 180")]
    [InlineData(LanguageId.Japanese, "華氏三十八度、六百ヤード、六月、七面鳥", "38 600")]
    [InlineData(LanguageId.Chinese, "脉搏一百八，星期六，五金店，两个人", "180 2")]
    [InlineData(LanguageId.Korean, "열아홉 시간, 마흔한 마리, 삼십 년, 천천히, 손님이 아홉이었는데", "19 41 30 9")]
    public void NumbersAreReadInFiguresAndInEachLanguagesWords(LanguageId language, string text, string numbers)
    {
        Assert.Equal(numbers, string.Join(' ', NumberReader.Read(text, language)));
    }

    [Fact]
    public void FindsASuspectNamedInTheOpeningFrameAlone()
    {
        // In the FRAME keys the first digit is the suspect and the second the frame. Suspect 1 is
        // named in frame 1 alone, because 'Tibbsy' in frame 6 is a different word; suspect 2 is
        // named again in frame 4 and must not be reported.
        using var content = new TemporaryContent(
            (
                "data/investigation/a.json",
                "[{'id': 'INV1', 'num_suspects': 2, 'suspect1_arrest': 1, 'suspect2_arrest': 1}]"
            ),
            (
                "data/text/english/a.json",
                """
                {
                    'INV1_SUSPECTNAME1': 'Warren Tibbs', 'INV1_FRAME11': 'Tibbs wakes in his car.',
                    'INV1_FRAME12': 'He drinks a coffee.', 'INV1_FRAME16': 'Tibbsy waves.',
                    'INV1_SUSPECTNAME2': 'Oona Brandt', 'INV1_FRAME21': 'Brandt loads grit.',
                    'INV1_FRAME24': 'Brandt plows the street again.'
                }
                """
            )
        );

        var lines = ContentCheck
            .Run(content.Store, new GameSource(), [new CaseRule()])
            .ConvertAll(problem => problem.ToString());

        Assert.Contains(lines, line => line.Contains("suspect 1 is named in the opening frame alone"));
        Assert.DoesNotContain(lines, line => line.Contains("suspect 2 is named"));
    }

    /// <summary>
    /// Suspect 1 is the culprit here. A statement that names him, by surname or by title, passes
    /// even beside an innocent, and so does one that names nobody; naming suspect 2 alone is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("Brandt was asleep at the wheel. Tibbs drank at the Antler.", false)]
    [InlineData("The salesman drank at the Antler.", false)]
    [InlineData("Nobody saw a thing.", false)]
    [InlineData("Brandt was asleep at the wheel.", true)]
    [InlineData("The plow driver was asleep at the wheel.", true)]
    public void FindsStatementsThatNameOnlyTheInnocent(string statement, bool isReported)
    {
        // The other witness story names no one, so the result hangs on the statement under test.
        // In the $$ string, single braces are JSON and doubled ones insert the value.
        using var content = new TemporaryContent(
            (
                "data/investigation/a.json",
                "[{'id': 'INV1', 'num_suspects': 2, 'suspect1_arrest': 1, 'suspect2_arrest': 1}]"
            ),
            (
                "data/text/english/a.json",
                $$"""
                {
                    'INV1_SUSPECTNAME1': 'Warren Tibbs', 'INV1_SUSPECTTITLE1': 'The salesman',
                    'INV1_SUSPECTNAME2': 'Oona Brandt', 'INV1_SUSPECTTITLE2': 'The plow driver',
                    'INV1_WITNESSSTORY2': 'A car went by.', 'INV1_WITNESSSTORY4': '{{statement}}'
                }
                """
            )
        );

        var lines = ContentCheck
            .Run(content.Store, new GameSource(), [new CaseRule()])
            .ConvertAll(problem => problem.ToString());

        Assert.Equal(isReported, lines.Exists(line => line.Contains("name innocent suspects and never the culprit")));
    }

    /// <summary>
    /// Gives the first test a rule that demands a text, a picture and a sound for each crime, so
    /// that missing assets are reported and CRIME2_TEXT counts as used.
    /// </summary>
    private sealed class CrimeNeeds : IContentRule
    {
        public void Check(CheckContext check)
        {
            foreach (var crime in CrimeDatabase.Instance.Items)
            {
                check.RequireText(crime, crime.Id + "_TEXT");
                check.RequirePicture(crime, AssetCategory.Locations, crime.Id);
                // The sound goes by the crime's type and not its id, so both planted crimes ask
                // for 'sounds/211'.
                check.RequireSound(crime, crime.CrimeType);
            }
        }
    }
}
