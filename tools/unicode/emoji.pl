#!/usr/bin/perl
# Writes the ranges of Tavik.Services.Accounts.EmojiCharacters from the Unicode character database that perl carries:
#   perl tools/unicode/emoji.pl
# Emoji are the characters of the Emoji property, but for the digits, '#' and '*', which are emoji only in a keycap; the
# pictographs of the emoji blocks, with the places kept there for emoji to come; and the marks that make an emoji of what they
# follow: the presentation selector, the keycap and the tags of a region's flag.
use strict;
use warnings;
binmode STDOUT, ':utf8';
my (@ranges, $start, $last);
for my $code (0 .. 0x10FFFF) {
    next if $code >= 0xD800 && $code <= 0xDFFF;
    my $character = chr $code;
    my $emoji = $character =~ /\p{Emoji}/ && $character !~ /[0-9#*]/
        || $code >= 0x1F000 && $code <= 0x1FFFF && $character =~ /\p{Extended_Pictographic}/
        || $code == 0xFE0F || $code == 0x20E3 || $code >= 0xE0020 && $code <= 0xE007F;
    next unless $emoji;
    if (defined $last && $last == $code - 1) { $last = $code }
    else { push @ranges, [$start, $last] if defined $start; ($start, $last) = ($code, $code) }
}
push @ranges, [$start, $last];
my $line = '       ';
for my $range (@ranges) {
    my $pair = sprintf ' 0x%X, 0x%X,', @$range;
    if (length($line) + length($pair) > 130) { print "$line\n"; $line = '       ' }
    $line .= $pair;
}
print "$line\n";
