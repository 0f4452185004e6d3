/*
 * Turns a text into the list of numbers it states, in reading order and with repeats kept. Read
 * lowers the text, rewrites phrases that would mislead the scan, then walks it once with a
 * position and a pending sign. Figures go to ReadFigures, Chinese and Japanese numerals to
 * ReadIdeographs, and the words of other languages to ReadWords, which asks Split for the values
 * in each word and combines them. ReadFigures and ReadWords hand back the position to go on from.
 * PiecesOf parses the word tables once per language and keeps them in Pieces, the one changing
 * state that calls share.
 */
using System.Globalization;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Checks;

/// <summary>
/// The numbers that a text states, in figures or in words, as a reader of its language counts them: "a hundred and
/// eighty", »fünfhundertfünfzig«, «восемнадцати», 三十八. One is left out, since every language spells it as its article
/// or its "someone". A minus before a number makes it negative.
/// </summary>
public static partial class NumberReader
{
    // A word is a number when it is made up wholly of these pieces; one that ends in * takes any ending.
    private static readonly Dictionary<LanguageId, string> Words = new()
    {
        [LanguageId.English] =
            "zero=0 one=1 two=2 three=3 four=4 five=5 six=6 seven=7 eight=8 nine=9 ten=10 eleven=11 twelve=12 "
            + "thirteen=13 fourteen=14 fifteen=15 sixteen=16 seventeen=17 eighteen=18 nineteen=19 twenty=20 thirty=30 "
            + "forty=40 fifty=50 sixty=60 seventy=70 eighty=80 ninety=90 hundred=100 hundreds=100 thousand=1000 and=+ both=2 midnight=12 third=3 fourth=4 fifth=5 sixth=6 seventh=7 eighth=8 ninth=9 tenth=10 eleventh=11 twelfth=12",
        [LanguageId.German] =
            "null=0 ein=1 eins=1 eine=1 zwei=2 zwo=2 drei=3 vier=4 fünf=5 sechs=6 sieben=7 sieb=7 acht=8 neun=9 "
            + "zehn=10 elf=11 zwölf=12 sechzehn=16 siebzehn=17 zwanzig=20 dreißig=30 vierzig=40 fünfzig=50 "
            + "sechzig=60 siebzig=70 achtzig=80 neunzig=90 hundert=100 tausend=1000 und=+ mal=+ mitternacht=12 beide=2 beiden=2 beider=2 beidem=2 beides=2 dreien=3 zweitens=2 drittens=3 viertens=4 fünftens=5 zehnten=10 zwanzigsten=20",
        [LanguageId.French] =
            "zéro=0 un=1 une=1 deux=2 trois=3 quatre=4 cinq=5 six=6 sept=7 huit=8 neuf=9 dix=10 onze=11 douze=12 "
            + "treize=13 quatorze=14 quinze=15 seize=16 vingt=20 vingts=20 trente=30 quarante=40 cinquante=50 "
            + "soixante=60 minuit=12 quatrevingt=80 quatrevingts=80 cent=100 cents=100 mille=1000 et=+",
        [LanguageId.Spanish] =
            "cero=0 uno=1 una=1 un=1 dos=2 tres=3 cuatro=4 cinco=5 seis=6 siete=7 ocho=8 nueve=9 diez=10 once=11 "
            + "doce=12 trece=13 catorce=14 quince=15 dieciséis=16 dieciseis=16 diecisiete=17 dieciocho=18 "
            + "diecinueve=19 veinte=20 veinti=20 veintidós=22 veintitrés=23 veintiséis=26 treinta=30 cuarenta=40 "
            + "cincuenta=50 sesenta=60 setenta=70 ochenta=80 noventa=90 cien=100 ciento=100 doscientos=200 "
            + "doscientas=200 trescientos=300 trescientas=300 cuatrocientos=400 quinientos=500 quinientas=500 "
            + "seiscientos=600 seiscientas=600 setecientos=700 ochocientos=800 novecientos=900 mil=1000 y=+ ambos=2 ambas=2 medianoche=12",
        [LanguageId.Portuguese] =
            "zero=0 um=1 uma=1 dois=2 duas=2 três=3 quatro=4 cinco=5 seis=6 sete=7 oito=8 nove=9 dez=10 onze=11 "
            + "doze=12 treze=13 catorze=14 quatorze=14 quinze=15 dezesseis=16 dezasseis=16 dezessete=17 "
            + "dezassete=17 dezoito=18 dezenove=19 dezanove=19 vinte=20 trinta=30 quarenta=40 cinquenta=50 "
            + "sessenta=60 setenta=70 oitenta=80 noventa=90 cem=100 cento=100 duzentos=200 duzentas=200 "
            + "trezentos=300 quatrocentos=400 quinhentos=500 quinhentas=500 seiscentos=600 setecentos=700 "
            + "oitocentos=800 novecentos=900 mil=1000 e=+ ambos=2 ambas=2 meianoite=12 duzentas=200 trezentas=300 quatrocentas=400 seiscentas=600 setecentas=700 oitocentas=800 novecentas=900",
        [LanguageId.Italian] =
            "zero=0 uno=1 una=1 un=1 due=2 tre=3 tré=3 quattro=4 cinque=5 sei=6 sette=7 otto=8 nove=9 dieci=10 "
            + "undici=11 dodici=12 tredici=13 quattordici=14 quindici=15 sedici=16 diciassette=17 diciotto=18 "
            + "diciannove=19 venti=20 vent=20 trenta=30 trent=30 quaranta=40 quarant=40 cinquanta=50 cinquant=50 "
            + "sessanta=60 sessant=60 settanta=70 settant=70 ottanta=80 ottant=80 novanta=90 novant=90 cento=100 "
            + "cent=100 mille=1000 mila=1000 mezzanotte=12 entrambi=2 entrambe=2 ambedue=2",
        [LanguageId.Polish] =
            "zero=0 zera=0 jeden=1 jedna=1 jedno=1 dwa=2 dwie=2 dwóch=2 dwu=2 dwoma=2 dwiema=2 dwaj=2 trzy=3 "
            + "trzech=3 trzem=3 trzema=3 trzej=3 cztery=4 czterech=4 czterem=4 czterema=4 czterej=4 pięć=5 pięciu=5 "
            + "pięcioma=5 sześć=6 sześciu=6 sześcioma=6 siedem=7 siedmiu=7 siedmioma=7 osiem=8 ośmiu=8 ośmioma=8 "
            + "dziewięć=9 dziewięciu=9 dziesięć=10 dziesięciu=10 jedenaście=11 jedenastu=11 dwanaście=12 "
            + "dwunastu=12 trzynaście=13 trzynastu=13 czternaście=14 czternastu=14 piętnaście=15 piętnastu=15 "
            + "szesnaście=16 szesnastu=16 siedemnaście=17 siedemnastu=17 osiemnaście=18 osiemnastu=18 "
            + "dziewiętnaście=19 dziewiętnastu=19 dwadzieścia=20 dwudziestu=20 trzydzieści=30 trzydziestu=30 "
            + "czterdzieści=40 czterdziestu=40 pięćdziesiąt=50 pięćdziesięciu=50 sześćdziesiąt=60 "
            + "sześćdziesięciu=60 siedemdziesiąt=70 siedemdziesięciu=70 osiemdziesiąt=80 osiemdziesięciu=80 "
            + "dziewięćdziesiąt=90 dziewięćdziesięciu=90 sto=100 stu=100 dwieście=200 dwustu=200 trzysta=300 "
            + "trzystu=300 czterysta=400 pięćset=500 pięciuset=500 sześćset=600 sześciuset=600 siedemset=700 "
            + "osiemset=800 dziewięćset=900 tysiąc=1000 tysiące=1000 tysięcy=1000 dwoje=2 dwojga=2 troje=3 trojga=3 czworo=4 czworga=4 pięcioro=5 pięciorga=5 sześcioro=6 siedmioro=7 ośmioro=8 ośmiorga=8 dziewięcioro=9 dziewięciorga=9 dziesięcioro=10 drugiej=2 trzeci*=3 czwart*=4 piąta=5 piątej=5 piąty=5 piątym=5 piątego=5 szóst*=6 siódm*=7 ósm*=8 dziewiąt*=9 dziesiąt*=10 jedenast*=11 dwunast*=12 trzykrotnie=3 dwukrotnie=2 północ=12 północy=12 obaj=2 oba=2 obie=2 obu=2 obydwa=2 obydwie=2 obydwaj=2",
        [LanguageId.Russian] =
            "ноль=0 нуля=0 нулю=0 один=1 одна=1 одно=1 два=2 две=2 двух=2 двум=2 двумя=2 три=3 трех=3 трем=3 "
            + "тремя=3 четыре=4 четырех=4 четырем=4 четырьмя=4 пять=5 пяти=5 пятью=5 шесть=6 шести=6 шестью=6 "
            + "семь=7 семи=7 семью=7 восемь=8 восьми=8 восемью=8 девять=9 девяти=9 девятью=9 десять=10 десяти=10 "
            + "десятью=10 одиннадцат*=11 двенадцат*=12 тринадцат*=13 четырнадцат*=14 пятнадцат*=15 шестнадцат*=16 "
            + "семнадцат*=17 восемнадцат*=18 девятнадцат*=19 двадцат*=20 тридцат*=30 сорок=40 сорока=40 "
            + "пятьдесят=50 пятидесяти=50 шестьдесят=60 шестидесяти=60 семьдесят=70 семидесяти=70 "
            + "восемьдесят=80 восьмидесяти=80 девяносто=90 девяноста=90 сто=100 ста=100 двести=200 двухсот=200 "
            + "триста=300 трехсот=300 четыреста=400 пятьсот=500 пятисот=500 шестьсот=600 шестисот=600 "
            + "семьсот=700 восемьсот=800 девятьсот=900 тысяча=1000 тысячи=1000 тысяч=1000 тысячу=1000 полночь=12 полуночи=12 трое=3 троих=3 троим=3 четверо=4 четверых=4 пятеро=5 пятерых=5 шестеро=6 шестерых=6 семеро=7 восьмеро=8 восьмерых=8 восьмером=8 девятеро=9 трижды=3 дважды=2 второе=2 третий=3 третьем=3 третьего=3 третье=3 четвертый=4 четвертом=4 четвертого=4 четвертое=4 пятый=5 пятом=5 пятого=5 шестой=6 шестом=6 шестого=6 седьмой=7 седьмом=7 восьмой=8 восьмом=8 девятый=9 девятом=9 десятый=10 десятом=10 оба=2 обе=2 обоих=2 обеих=2 обоим=2 обеим=2",
        [LanguageId.Korean] =
            "영=0 영도=0 하나=1 한=1 둘=2 두=2 셋=3 세=3 넷=4 네=4 다섯=5 여섯=6 일곱=7 여덟=8 아홉=9 열=10 "
            + "스물=20 스무=20 서른=30 마흔=40 쉰=50 예순=60 일흔=70 여든=80 아흔=90 백=100 천=1000 만=10000 자정=12",
    };

    // Chinese and Japanese numerals, read as they run together: 三十八, 六百, 一万.
    private const string Ideographs = "〇零一二两兩三四五六七八九十百千万萬";
    /// <summary>
    /// The value of the character at the same place in the string that ReadIdeographs searches, so
    /// the two must stay in step. 二, 两 and 兩 are all 2, hence the three twos.
    /// </summary>
    private static readonly int[] Digits = [0, 0, 1, 2, 2, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>
    /// Filled by PiecesOf on the first use of a language, and guarded by a lock on the dictionary
    /// itself.
    /// </summary>
    private static readonly Dictionary<LanguageId, List<(string Piece, double Value, bool AnyEnding)>> Pieces = [];

    /// <summary>Every number that the text states, one and the article left out.</summary>
    public static List<double> Read(string text, LanguageId language)
    {
        var found = new List<double>();
        // The tables must be in lower case and spell ё as е, or their entries would not match. The
        // rewrites that follow have to come before the scan: quatre-vingt would otherwise be read
        // as 4 and 20, since a larger number after a smaller one starts anew, and «тысяч десять»
        // would come to 1010 instead of 10000.
        var normal = text.ToLower(CultureInfo.InvariantCulture).Replace('ё', 'е');
        // The French eighty counts by more than adding.
        normal = language switch
        {
            LanguageId.French => normal.Replace("quatre-vingt", "quatrevingt"),
            LanguageId.Portuguese => normal.Replace("meia-noite", "meianoite"),
            // »В половине одиннадцатого« and »wpół do jedenastej« are half past ten.
            LanguageId.Russian => ThousandsAfter()
                .Replace(
                    HalfHour().Replace(normal, match => $"{match.Groups[1].Value} {HalfBefore(match.Groups[2].Value)}"),
                    match =>
                        Split(match.Groups[1].Value, PiecesOf(language), language) is { Count: > 0 }
                            ? $"{match.Groups[1].Value} тысяч"
                            : match.Value
                ),
            LanguageId.Polish => HalfHour()
                .Replace(normal, match => $"{match.Groups[1].Value} {HalfBefore(match.Groups[2].Value)}"),
            LanguageId.Chinese or LanguageId.Japanese => NotFigures()
                .Replace(normal, "")
                .Replace("午夜", "十二")
                .Replace("半夜", "十二")
                .Replace("真夜中", "十二")
                .Replace("零時", "十二時")
                .Replace("ふたり", "二人")
                .Replace("ふたつ", "二つ")
                .Replace("みっつ", "三つ")
                .Replace("両方", "二"),
            LanguageId.Korean => MonthName().Replace(normal, "월"),
            // »Halb elf« is half past ten.
            LanguageId.German => HalfHour()
                .Replace(normal, match => $"{match.Groups[1].Value} {HalfBefore(match.Groups[2].Value)}"),
            _ => normal,
        };
        // Each branch moves the position forward, so the loop ends. The sign turns to -1 at a
        // minus and goes back to 1 once a number has used it.
        var at = 0;
        var sign = 1;
        while (at < normal.Length)
        {
            var letter = normal[at];
            if (char.IsAsciiDigit(letter))
            {
                at = ReadFigures(normal, at, out var value);
                Add(sign * value);
                sign = 1;
            }
            else if (Ideographs.Contains(letter) && language is LanguageId.Chinese or LanguageId.Japanese)
            {
                // The whole run of numerals is read at once. Other letters of these two languages
                // are stepped over singly, because no space tells where a numeral begins.
                var end = at;
                while (end < normal.Length && Ideographs.Contains(normal[end]))
                    end++;
                Add(sign * ReadIdeographs(normal[at..end]));
                sign = 1;
                at = end;
            }
            else if (char.IsLetter(letter) && language is LanguageId.Chinese or LanguageId.Japanese)
                at++;
            else if (char.IsLetter(letter))
            {
                var end = at;
                while (end < normal.Length && (char.IsLetter(normal[end]) || IsMark(normal[end])))
                    end++;
                // The word must match as a whole. It adds nothing itself but leaves the sign for
                // what follows: "minus ten" gives -10.
                if (normal[at..end] is "minus" or "минус" or "moins" or "menos" or "meno" or "마이너스" or "영하")
                {
                    sign = -1;
                    at = end;
                    continue;
                }
                // Moves past at least one word, whether or not it was a number.
                at = ReadWords(normal, at, language, found, sign);
                sign = 1;
            }
            else
            {
                // A minus sign stands straight before its figures, and a hyphen too where no figure goes before it.
                var minus =
                    (letter is '−' || (letter is '-' && (at == 0 || normal[at - 1] is ' ' or '(')))
                    && at + 1 < normal.Length
                    && char.IsAsciiDigit(normal[at + 1]);
                // A space keeps a pending sign, so "minus ten" survives its gap, while any other
                // mark clears it. In "5-10" the hyphen follows a figure, so it is no minus and the
                // result is 5 and 10.
                sign =
                    minus ? -1
                    : letter == ' ' ? sign
                    : 1;
                at++;
            }
        }
        return found;

        // Figures and ideographs are added here, while words are added in Flush with a test of its
        // own, so a change to the rule about one concerns both places.
        void Add(double value)
        {
            if (value != 1)
                found.Add(value);
        }
    }

    /// <summary>
    /// The character at the start must be an ASCII digit, which leaves something to parse. Returns
    /// the position after the last character used.
    /// </summary>
    private static int ReadFigures(string text, int at, out double value)
    {
        var digits = new System.Text.StringBuilder();
        var end = at;
        while (end < text.Length)
        {
            if (char.IsAsciiDigit(text[end]))
                digits.Append(text[end++]);
            // A separator before three figures and no fourth groups thousands; before fewer, it marks a fraction.
            else if (
                text[end] is ',' or '.' or ' ' or '\u00A0' or '\u202F'
                && end + 1 < text.Length
                && char.IsAsciiDigit(text[end + 1])
            )
            {
                // "1,500" and "1.500" both give 1500, and "2,5" gives 2.5. In "3 12" the space
                // stands before two figures, so the number ends at 3. A second fraction mark ends
                // it too: "1.2.3" gives 1.2 and then 3.
                var run = 0;
                while (end + 1 + run < text.Length && char.IsAsciiDigit(text[end + 1 + run]))
                    run++;
                if (run == 3)
                    end++;
                else if (text[end] is ',' or '.' && !digits.ToString().Contains('.'))
                {
                    digits.Append('.');
                    end++;
                }
                else
                    break;
            }
            else
                break;
        }
        // The collected digits use a point as fraction mark whatever the text had, so they must be
        // parsed without regard to the machine's culture.
        value = double.Parse(digits.ToString(), CultureInfo.InvariantCulture);
        return end;
    }

    private static double ReadIdeographs(string run)
    {
        // The section gathers what stands below the next ten thousand, and the total what has
        // already been multiplied by it. For 二万三千 the total becomes 20000, the section 3000, and
        // the result 23000.
        double total = 0,
            section = 0,
            digit = 0,
            unit = 0;
        foreach (var letter in run)
        {
            // Remembers the latest unit for the shortened ending after the loop; a figure leaves
            // it unchanged. In 一万八 it is 10000, so the 8 counts as 8000. In 一百零八 a 零 stands before
            // the 8, which therefore stays 8 and makes 108.
            unit = letter switch
            {
                '十' => 10,
                '百' => 100,
                '千' => 1000,
                '万' or '萬' => 10000,
                _ => unit,
            };
            var index = "〇零一二两兩三四五六七八九".IndexOf(letter);
            if (index >= 0)
                digit = Digits[index];
            else if (letter is '十' or '百' or '千')
            {
                // A unit without a figure before it counts once: 十二 is 1 times 10 plus 2.
                section +=
                    (digit == 0 ? 1 : digit)
                    * (
                        letter == '十' ? 10
                        : letter == '百' ? 100
                        : 1000
                    );
                digit = 0;
            }
            else
            {
                // Only 万 and 萬 get here, because the caller passes nothing but characters from
                // Ideographs. They multiply the whole section, so 三十万 is 30 times 10000.
                total += (section + digit == 0 ? 1 : section + digit) * 10000;
                section = digit = 0;
            }
        }
        // 一百八 is a hundred and eighty: a figure straight after a hundred counts its tens.
        if (digit > 0 && unit >= 100 && run[^2] is '百' or '千' or '万' or '萬')
            digit *= unit / 10;
        return total + section + digit;
    }

    // Reads the words from the start on, as long as each is a number or joins two, and adds what they make.
    private static int ReadWords(string text, int at, LanguageId language, List<double> found, int sign)
    {
        var pieces = PiecesOf(language);
        // The total holds the thousands already closed, current what is being built below them,
        // and last the value before. "Three thousand two hundred" puts 3000 in the total, then
        // takes current from 2 to 200. The huge first value of last keeps the comparison below
        // from splitting at the start.
        double total = 0,
            current = 0,
            last = double.MaxValue;
        var any = false;
        var end = at;
        while (true)
        {
            var wordEnd = end;
            while (wordEnd < text.Length && (char.IsLetter(text[wordEnd]) || IsMark(text[wordEnd])))
                wordEnd++;
            var word = text[end..wordEnd];
            if (word.Length == 0 || Split(word, pieces, language) is not { } values)
                break;
            // A joining word consists of NaN alone and cannot open a number. In "and two" the
            // "and" is skipped like an ordinary word, and "two" is read by the next call.
            var joins = values.All(value => double.IsNaN(value));
            if (joins && !any)
                break;
            // Only the opening value of a word may start a new number. »Einundzwanzig« comes as 1,
            // NaN and 20, and the NaN is passed over to make 21. Across words, "trescientos
            // quinientos" splits into 300 and 500, but "dos mil trescientos" goes on to 2300,
            // because "mil" has emptied current.
            var first = true;
            foreach (var value in values.Where(value => !double.IsNaN(value)))
            {
                // "two three" is two numbers, not five; within a word, »dreizehn« is one.
                if (
                    first
                    && any
                    && ((value < 100 && value >= last && last < 100) || (value is > 100 and < 1000 && current > 0))
                )
                    Flush();
                first = false;
                // A hundred multiplies what stands before it, or counts once if nothing does: "two
                // hundred" is 200 and "cent vingt" is 120.
                if (value is 100)
                    current = (current == 0 ? 1 : current) * 100;
                else if (value >= 1000)
                {
                    // The product moves to the total and current starts again from zero, so that a
                    // later hundred multiplies its own figure and not the thousands.
                    total += (current == 0 ? 1 : current) * value;
                    current = 0;
                }
                else
                    current += value;
                last = value;
                any = true;
            }
            end = wordEnd;
            // The space after "half" is tested but left unread, so the next word can still join:
            // "two and a half thousand" becomes 2.5 and then 2500.
            if (language == LanguageId.English && text.AsSpan(end).StartsWith(" and a half "))
            {
                current += 0.5;
                end += " and a half".Length;
            }
            // The next word joins on across a space or a hyphen, never across other marks; German and Italian write a
            // number as one word.
            if (
                language is not LanguageId.German and not LanguageId.Italian
                && end < text.Length
                && text[end] is ' ' or '-'
                && end + 1 < text.Length
                && char.IsLetter(text[end + 1])
            )
            {
                var lookahead = end + 1;
                var nextEnd = lookahead;
                while (nextEnd < text.Length && char.IsLetter(text[nextEnd]))
                    nextEnd++;
                // The next word is tried before the position moves. If it is no number, the end
                // stays before the space or hyphen and the caller goes on from there.
                if (Split(text[lookahead..nextEnd], pieces, language) is null)
                    break;
                end = lookahead;
            }
            else
                break;
        }
        // No number was found, so the whole word is skipped. Stopping inside it would let the scan
        // find "ten" in "often".
        if (!any)
        {
            var skip = at;
            while (skip < text.Length && (char.IsLetter(text[skip]) || IsMark(text[skip])))
                skip++;
            return skip;
        }
        Flush();
        return end;

        // Closes the number built so far and clears the state for the next one, so a single run of
        // words can add several. One is left out here, but only when it is the whole number:
        // "twenty-one" stays 21.
        void Flush()
        {
            var number = total + current;
            if (any && number != 1)
                found.Add(sign * number);
            total = current = 0;
            last = double.MaxValue;
        }
    }

    /// <summary>The values that the word is made of, NaN for a joining word, or null when it is no number.</summary>
    private static List<double>? Split(
        string word,
        List<(string Piece, double Value, bool AnyEnding)> pieces,
        LanguageId language
    )
    {
        if (language == LanguageId.Korean)
            return KoreanWord(word, pieces);
        // A joining word may stand alone in any language whose table marks one with +. Inside a
        // longer word it is accepted in German alone, as the "und" of »einundzwanzig«.
        if (pieces.FirstOrDefault(piece => piece.Piece == word && double.IsNaN(piece.Value)) is { Piece: not null })
            return [double.NaN];
        return SplitFrom(word, 0, pieces, language == LanguageId.German);
    }

    /// <summary>
    /// Tries the pieces in list order and goes back to the next one when the rest of the word
    /// cannot be split. For "ventuno" the piece "venti" does not fit, "vent" does, and "uno"
    /// completes it as 20 and 1. An empty list at the end of the word means success, and null means
    /// that no split covers the word.
    /// </summary>
    private static List<double>? SplitFrom(
        string word,
        int at,
        List<(string Piece, double Value, bool AnyEnding)> pieces,
        bool joinsInside
    )
    {
        if (at == word.Length)
            return [];
        foreach (var (piece, value, anyEnding) in pieces)
        {
            if (!word.AsSpan(at).StartsWith(piece) || (double.IsNaN(value) && !joinsInside))
                continue;
            // Such a piece takes the rest of the word unread: «одиннадцатого» gives 11 through the
            // entry одиннадцат*.
            if (anyEnding)
                return double.IsNaN(value) ? null : [value];
            if (SplitFrom(word, at + piece.Length, pieces, joinsInside) is { } rest)
                return [value, .. rest];
        }
        return null;
    }

    // A Korean count is its own word or opens one, the ending or the counter following: »열아홉«, »마흔한«, »아홉이었는데«,
    // »삼십«. A single syllable counts only as a word of its own or with a particle, since so many words open with one.
    private static List<double>? KoreanWord(string word, List<(string Piece, double Value, bool AnyEnding)> pieces)
    {
        // These numbers are tried first, and what follows the match within the word is ignored:
        // 삼십명 gives 30.
        if (SinoKorean().Match(word) is { Success: true } sino)
            return [ReadSinoKorean(sino.Value)];
        var values = new List<double>();
        var at = 0;
        while (at < word.Length)
        {
            // The first piece that fits is kept without going back, so this relies on the longest
            // coming first: 영도 must be tried before 영.
            var piece = pieces.FirstOrDefault(each =>
                word.AsSpan(at).StartsWith(each.Piece) && !double.IsNaN(each.Value)
            );
            // After the first piece only a value below ten may follow, so 열아홉 is 10 and 9,
            // together 19. A hundred and more are left to the whole-word test below.
            if (piece.Piece is null || (values.Count > 0 && piece.Value >= 10) || piece.Value >= 100)
                break;
            values.Add(piece.Value);
            at += piece.Piece.Length;
        }
        var rest = word.Length - at;
        // One syllable may be left over if it is among these particles. So 두가 counts as 2, while
        // 두부, which is tofu, does not.
        var stands = rest == 0 || (rest == 1 && "이은는을를의가도에과와".Contains(word[^1]));
        if (values.Count == 0 && pieces.Any(each => each.Piece == word))
            return [pieces.First(each => each.Piece == word).Value];
        return values.Count > 1 || (values.Count == 1 && (at > 1 || stands)) ? [values.Sum()] : null;
    }

    private static double ReadSinoKorean(string run)
    {
        double total = 0,
            digit = 0;
        foreach (var letter in run)
        {
            // The place in this string is the figure's value, so the order matters. For 이백오십삼 the
            // sum is 200 + 50 + 3 = 253.
            var index = "영일이삼사오육칠팔구".IndexOf(letter);
            if (index >= 0)
                digit = index;
            else
            {
                total +=
                    (digit == 0 ? 1 : digit)
                    * (
                        letter == '십' ? 10
                        : letter == '백' ? 100
                        : 1000
                    );
                digit = 0;
            }
        }
        return total + digit;
    }

    /// <summary>
    /// Each unit needs a figure before it, so a bare 백 does not match and is left to the word
    /// table. The last figure is optional. The lookahead refuses a match that would stop right
    /// before another unit.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(
        "^(?:[이삼사오육칠팔구][십백천])+[일이삼사오육칠팔구]?(?=[^십백천]|$)"
    )]
    private static partial System.Text.RegularExpressions.Regex SinoKorean();

    /// <summary>
    /// Gives the pieces of a language, longest first. Later calls get the same list, so callers
    /// must not change it. A language without a table gets an empty list, and none of its words are
    /// then read as numbers.
    /// </summary>
    private static List<(string Piece, double Value, bool AnyEnding)> PiecesOf(LanguageId language)
    {
        lock (Pieces)
        {
            if (Pieces.TryGetValue(language, out var known))
                return known;
            // Entries are parted by spaces and need a = each, so joined lines of a table must keep
            // the space between them, or the parse fails. A + becomes NaN, which marks a joining
            // word, and a trailing * is cut off and kept as the flag for any ending.
            var list = (Words.GetValueOrDefault(language) ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split('='))
                .Select(entry =>
                    (
                        entry[0].TrimEnd('*'),
                        entry[1] == "+" ? double.NaN : double.Parse(entry[1], CultureInfo.InvariantCulture),
                        entry[0].EndsWith('*')
                    )
                )
                .OrderByDescending(entry => entry.Item1.Length)
                .ToList();
            return Pieces[language] = list;
        }
    }

    // The hour that a half hour falls in, as the clock reads before it: »halb elf« and the like say ten.
    private static readonly string[][] Hours =
    [
        ["eins", "zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun", "zehn", "elf", "zwölf"],
        [
            "первого",
            "второго",
            "третьего",
            "четвертого",
            "пятого",
            "шестого",
            "седьмого",
            "восьмого",
            "девятого",
            "десятого",
            "одиннадцатого",
            "двенадцатого",
        ],
        [
            "pierwszej",
            "drugiej",
            "trzeciej",
            "czwartej",
            "piątej",
            "szóstej",
            "siódmej",
            "ósmej",
            "dziewiątej",
            "dziesiątej",
            "jedenastej",
            "dwunastej",
        ],
    ];

    /// <summary>
    /// The lists start at one o'clock, so a name's index is already the hour before it: »elf« is at
    /// 10 and gives "10", while »eins« is at 0 and gives "12". The figures are then read by the
    /// normal scan. A word that is no hour comes back unchanged.
    /// </summary>
    private static string HalfBefore(string hour)
    {
        foreach (var names in Hours)
            if (Array.IndexOf(names, hour) is >= 0 and var index)
                return $"{(index == 0 ? 12 : index)}";
        return hour;
    }

    /// <summary>
    /// German, Russian and Polish share this pattern. The first group is put back as it was, and
    /// the second goes through HalfBefore.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\b(halb|половине|wpół do) (\w+)")]
    private static partial System.Text.RegularExpressions.Regex HalfHour();

    // Months and weekdays are names, and these words only look like numbers: hardware, a swing, a blind, a master key,
    // a turkey, "well enough".
    [System.Text.RegularExpressions.GeneratedRegex(
        "[〇零一二三四五六七八九十]+月|星期[一二三四五六日天]|礼拜[一二三四五六日天]|五金|秋千|百叶|万能|七面鳥|十分(?=[にな離だ])"
    )]
    private static partial System.Text.RegularExpressions.Regex NotFigures();

    /// <summary>
    /// The figures are dropped and 월 is kept, so that a month such as 3월 does not count as a 3.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\d+월")]
    private static partial System.Text.RegularExpressions.Regex MonthName();

    // »Тысяч десять« is about ten thousand.
    [System.Text.RegularExpressions.GeneratedRegex(@"\bтысяч (\w+)")]
    private static partial System.Text.RegularExpressions.Regex ThousandsAfter();

    /// <summary>
    /// Combining marks are not letters to char.IsLetter, so without this test an accent stored as a
    /// character of its own would cut a word in two.
    /// </summary>
    private static bool IsMark(char letter) =>
        CharUnicodeInfo.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark;
}
