#!/usr/bin/perl
# Writes the table behind Tavik.Services.Text.CanonicalForm from the Unicode character database that perl carries:
#   perl tools/unicode/canonical-form.pl > src/Tavik.Services/Text/CanonicalForm.txt
# CanonicalFormTests holds the table to the platform's own normalization wherever the platform has one.
use strict;
use warnings;
use Unicode::Normalize ();
use Unicode::UCD ();

printf "# Canonical decompositions and combining classes, Unicode %s. Made by tools/unicode/canonical-form.pl; do not edit.\n",
    Unicode::UCD::UnicodeVersion();
print "# d CODE FIRST [SECOND] [x]: one step of a decomposition; x where the pair is never composed again.\n";
print "# c FIRST LAST CLASS: the canonical combining class of a range of code points.\n";
my ($start, $last, $class);
for my $cp (0 .. 0x10FFFF) {
    next if $cp >= 0xD800 && $cp <= 0xDFFF;
    my $ccc = $cp >= 0xAC00 && $cp <= 0xD7A3 ? 0 : Unicode::Normalize::getCombinClass($cp);
    if (defined $class && ($ccc != $class || $cp != $last + 1)) {
        printf "c %04X %04X %d\n", $start, $last, $class if $class;
        undef $class;
    }
    if ($ccc && !defined $class) { ($start, $class) = ($cp, $ccc) }
    $last = $cp if defined $class;
}
printf "c %04X %04X %d\n", $start, $last, $class if defined $class;
for my $cp (0 .. 0x10FFFF) {
    next if $cp >= 0xD800 && $cp <= 0xDFFF || $cp >= 0xAC00 && $cp <= 0xD7A3;
    next unless defined Unicode::Normalize::getCanon($cp);
    my $step = Unicode::UCD::charinfo($cp)->{decomposition};
    next if $step eq '' || $step =~ /^</;
    printf "d %04X %s%s\n", $cp, $step, Unicode::Normalize::isComp_Ex($cp) ? ' x' : '';
}
